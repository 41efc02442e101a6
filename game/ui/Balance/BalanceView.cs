/*
 * Keeps two numbers: the one on the label, which counts move, and the booked one, on which a
 * finished count settles. A claim spreads a ring of images from a point, then starts two routines:
 * one sends the images to the icon one by one, the other counts the label up. A purchase stops
 * that count and runs its own. Overlapping bursts share the images through _flyingGems, and
 * ResetState makes older bursts stale by raising _resets.
 */
namespace Game.Views.Canvas;

/// <summary>The gem balance, and the burst of gems that flies into it.</summary>
public sealed class BalanceView : HidableComponent
{
    private static readonly int BumpTrigger = Animator.Hash("Bump");

    public readonly Signal GemClaimed = new();

    [Wired] internal Label _textField = null!;
    [Wired] internal UiNode _iconTransform = null!;
    [Wired] internal Animator _iconAnimator = null!;
    [Wired] internal Node _gemsContainer = null!;
    [Wired] internal Node _defaultOrigin = null!;
    [Wired] internal ParticleEmitter _burstFx = null!;
    [Wired] internal UiNode[] _gems = null!;
    internal float _minSpreadDistance = 150;
    internal float _maxSpreadDistance = 400;
    internal float _spreadTime = 1;
    internal float _spreadRotationSpeed = 0.2f;
    internal float _flyingTime = 0.5f;
    internal float _flyingStep = 0.1f;
    internal float _purchaseTweenTime = 1;

    // Bursts share the images, and a later one leaves alone those that are on their way.
    private readonly HashSet<UiNode> _flyingGems = [];

    private int _currentBalance;
    private int _bookedBalance;
    private Routine? _countUp;

    // A burst that began before the last reset keeps its time, but moves nothing.
    private int _resets;

    public void SetBalance(int value)
    {
        _textField.Text = value.ToMoneyFormat();
        _currentBalance = value;
    }

    /// <summary>The true balance, on which every count comes to rest.</summary>
    public void SetBookedBalance(int value)
    {
        _bookedBalance = value;
        // A claim's count in progress is not disturbed, as it ends on the booked balance anyway.
        if (_countUp is null or { IsDone: true })
            SetBalance(value);
    }

    public void ResetState()
    {
        _resets++;
        _flyingGems.Clear();
        foreach (var gem in _gems)
            gem.SetActive(false);
    }

    /// <summary>Ends about when the last gem takes off; the flights and the count go on by themselves.</summary>
    public IEnumerator AnimateGemsCoroutine(Vector3 position, int gemsClaimed)
    {
        var resets = _resets;
        var turn = 0f;
        var particles = new List<GemParticleData>(_gems.Length);
        for (var i = 0; i < _gems.Length; i++)
            particles.Add(new(_gems[i], 360f / _gems.Length * i, Rng.Range(_minSpreadDistance, _maxSpreadDistance)));

        void TurnRing(float reach)
        {
            if (resets == _resets)
                PlaceRing(particles, turn, reach);
            turn += _spreadRotationSpeed;
        }

        // Gems from the road name no place on the screen, and the origin is its corner.
        _gemsContainer.Position = position == Vector3.Zero ? _defaultOrigin.Position : position;
        _burstFx.Play();
        // BackOut passes 1 before it settles, so the ring swings out a little too far and springs
        // back.
        yield return Tweener.TweenUnscaled(_spreadTime, ratio => TurnRing(Easing.BackOut(ratio)));

        if (resets == _resets)
        {
            // A newer claim takes over the label from the number where the earlier count stopped.
            StopRoutine(_countUp);
            _countUp = StartRoutine(ClaimTweenBalance(_gems.Length, gemsClaimed));
            StartRoutine(FlyGemsToCounterCoroutine(particles));
        }

        // Gems that have not left yet keep turning at full reach. With ten images and a step of
        // 0.1 this takes 1 second.
        yield return Tweener.TweenUnscaled(_flyingStep * _gems.Length, _ => TurnRing(1));
    }

    public IEnumerator AnimatePurchaseCoroutine(int balance, int price)
    {
        // This method is no iterator, so the claim's count stops at the call itself, before the
        // purchase count writes to the label.
        StopRoutine(_countUp);
        return TweenBalance(balance, balance - price, _purchaseTweenTime);
    }

    protected override void OnCreate() => ResetState();

    // The flights and the count die with the node.
    protected override void OnDisable()
    {
        ResetState();
        // A count cut off with the node would otherwise leave a half-way number on the label.
        SetBalance(_bookedBalance);
    }

    private void PlaceRing(List<GemParticleData> particles, float turn, float reach)
    {
        foreach (var particle in particles)
        {
            if (_flyingGems.Contains(particle.Transform))
                continue;

            // Angle 0 gives (0, 1) and 90 gives (-1, 0), so a distance of 200 at 90 degrees and
            // half reach lands at x = -100.
            var (sin, cos) = MathF.SinCos((particle.angle + turn) * Maths.DegToRad);
            particle.Transform.SetActive(true);
            particle.Transform.LocalPosition = new Vector3(-sin, cos, 0) * particle.distance * reach;
        }
    }

    private IEnumerator ClaimTweenBalance(int animatedGemsAmount, int gemsClaimed)
    {
        // The count begins when the first gem is due at the icon, and reads the label only then.
        yield return new WaitSeconds(_flyingTime);
        yield return TweenBalance(_currentBalance, _currentBalance + gemsClaimed, _flyingStep * animatedGemsAmount);
    }

    private IEnumerator FlyGemsToCounterCoroutine(List<GemParticleData> particles)
    {
        var step = new WaitRealSeconds(_flyingStep);
        // The ring holds this same list, so a gem removed below is no longer placed by it.
        particles.Shuffle();
        while (particles.Count > 0)
        {
            var particle = particles[^1];
            particles.RemoveAt(particles.Count - 1);
            StartRoutine(FlyToCounter(particle));
            yield return step;
        }
    }

    private IEnumerator FlyToCounter(GemParticleData particle)
    {
        var gem = particle.Transform;
        var (start, end) = (gem.Position, _iconTransform.Position);
        // False when another burst's flight has the image; this flight then moves nothing but
        // still bumps the icon and reports its gem.
        var ownsImage = _flyingGems.Add(gem);
        for (var time = 0f; time < _flyingTime;)
        {
            time += Clock.UnscaledDeltaTime;
            if (ownsImage)
                gem.Position = Maths.Lerp(start, end, time / _flyingTime);
            yield return null;
        }

        // Remove fails if ResetState emptied the set meanwhile, and the image may by then belong
        // to a newer burst.
        if (ownsImage && _flyingGems.Remove(gem))
            gem.SetActive(false);
        _iconAnimator.SetTrigger(BumpTrigger);
        GemClaimed.Invoke();
    }

    private IEnumerator TweenBalance(int startBalance, int targetBalance, float totalTime)
    {
        yield return Tweener.TweenValueUnscaled(startBalance, targetBalance, totalTime, value =>
        {
            var balance = Maths.RoundToInt(value);
            if (balance != _currentBalance)
                SetBalance(balance);
        });

        // Other gems may have come or gone meanwhile.
        SetBalance(_bookedBalance);
    }

    private readonly record struct GemParticleData(UiNode Transform, float angle, float distance);
}
