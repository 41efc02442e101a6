using System.Globalization;

namespace Game.Features.CrowdMode.Views;

/// <summary>The wall of members at the end of a crowd level: a block across the road, four zones and the number still standing.</summary>
public sealed class CrowdWallView : Component, ITriggerListener
{
    public readonly Signal TriggerEnter = new();

    [Wired] internal Collider[] _colliders = [];
    [Wired] internal WorldLabel _amountText = null!;
    [Wired] internal Node _wallTransform = null!;
    [Wired] internal Node _membersTransform = null!;
    [Wired] internal ParticleEmitter _smokeFX = null!;

    /// <summary>The zones in the order in which the hero meets them.</summary>
    public IReadOnlyList<Collider> Colliders => _colliders;

    /// <summary>The block, which the push moves and which drops at the end.</summary>
    public Node WallTransform => _wallTransform;

    /// <summary>Where the first member of the wall stands.</summary>
    public Node MembersTransform => _membersTransform;

    public int Amount { get; private set; }

    public void SetAmount(int amount)
    {
        Amount = amount;
        _amountText.Text = amount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The number goes with the wall when it drops: nobody is left standing behind it.</summary>
    public void SetAmountVisible(bool isVisible) => _amountText.Node.SetActive(isVisible);

    public void PlaySmokeFX() => _smokeFX.Play();

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.IsHero())
            TriggerEnter.Invoke();
    }

    protected override void OnDestroy() => TriggerEnter.Clear();
}
