/*
 * Keeps the sizes, colours and anchors of the columns for CrowdColumnsController, which creates
 * the members and decides the contest. CrowdBuildLevelController calls Setup as soon as it has
 * instantiated the view, before that controller reads the values. TriggerEnter does not say which
 * zone the hero entered; the controller goes by its own state and by the zones it has left
 * enabled.
 */
using System.Globalization;

namespace Game.Features.CrowdMode.Views;

/// <summary>Three columns of standing members across the road, left, centre and right, with the zones that stage a push against them.</summary>
public sealed class CrowdColumnsView : Component, ITriggerListener
{
    /// <summary>The hero entered one of the zones.</summary>
    public readonly Signal TriggerEnter = new();

    // In the order in which the hero meets them.
    [Wired] internal Collider[] _colliders = null!;
    [Wired] internal Node _columnLeftTransform = null!;
    [Wired] internal Node _columnCenterTransform = null!;
    [Wired] internal Node _columnRightTransform = null!;
    [Wired] internal WorldLabel _amountLeftText = null!;
    [Wired] internal WorldLabel _amountCenterText = null!;
    [Wired] internal WorldLabel _amountRightText = null!;

    /// <summary>
    /// The controller switches these by index, 0 to 2, so there must be at least three and their
    /// order matters.
    /// </summary>
    public IReadOnlyList<Collider> Colliders => _colliders;

    public Node ColumnLeftTransform => _columnLeftTransform;

    public Node ColumnCenterTransform => _columnCenterTransform;

    public Node ColumnRightTransform => _columnRightTransform;

    public ColorType FirstColor { get; private set; }

    public ColorType SecondColor { get; private set; }

    public ColorType ThirdColor { get; private set; }

    public int FirstSize { get; private set; }

    public int SecondSize { get; private set; }

    public int ThirdSize { get; private set; }

    public void Setup(int firstSize, int secondSize, int thirdSize, ColorType firstColor, ColorType secondColor, ColorType thirdColor)
    {
        (FirstSize, SecondSize, ThirdSize) = (firstSize, secondSize, thirdSize);
        (FirstColor, SecondColor, ThirdColor) = (firstColor, secondColor, thirdColor);
        _amountLeftText.Text = firstSize.ToString(CultureInfo.InvariantCulture);
        _amountCenterText.Text = secondSize.ToString(CultureInfo.InvariantCulture);
        _amountRightText.Text = thirdSize.ToString(CultureInfo.InvariantCulture);
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        // Only the hero counts: if each member coming through did too, one crowd would drive the
        // contest through several states.
        if (other.IsHero())
            TriggerEnter.Invoke();
    }

    protected override void OnDestroy() => TriggerEnter.Clear();
}
