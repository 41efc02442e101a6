/*
 * Builds the wheel, the chest and three hidden prizes under one place, and collects their nodes in
 * a CtaWheelView. AddWheel draws the face by turning the settings' wedges into angle ranges with
 * Sectors and giving each range to AddWedge. Angles are measured from the middle of the face, with
 * negative ones for the mirrored half. The view is attached last, when its fields are filled.
 */
namespace Zorvelkan.Scenes;

/// <summary>The reward wheel of the win popup: a face drawn from the settings' wedges, and the prizes that can take its place.</summary>
internal static class CtaWheelBuilder
{
    private const float HubY = -195;
    private const float PrizeY = 50;
    private const int Bulbs = 13;

    /// <param name="button">The video button, whose caption follows the arrow.</param>
    public static void Build(UiNode place, RewardsButton button, CtaWheelSettings settings)
    {
        var view = new CtaWheelView { _button = button };
        AddWheel(place, view, settings);
        view._chest = WheelChestBuilder.Build(place);

        List<Node> rays = [];
        // Makes a hidden prize with rays and sparkles behind its picture. It also adds the rays to
        // the shared list, so the list is complete only after the three calls below.
        UiNode AddPrize(string name)
        {
            var prize = place.AddRect(name).At(0, PrizeY).Hidden();
            rays.Add(prize.AddRays(760).Node);
            prize.AddSparkles(480);
            return prize;
        }

        var (gems, skin, key) = (AddPrize("Gems Prize"), AddPrize("Skin Prize"), AddPrize("Key Prize"));
        gems.AddIcon(Illustrations.GemHeap, 350).At(0, 35).Bobbing();
        view._gemsAmountText = gems.AddLabel(TextStyle.Huge).At(0, -135);
        view._skinImage = skin.AddIcon(Icons.Hat, 400).Bobbing();
        key.AddIcon(Icons.Key, 330).Rocking();
        (view._gemsPrize, view._skinPrize, view._keyPrize, view._raysTransforms) = (gems, skin, key, [.. rays]);
        place.Attach(view);
    }

    private static void AddWheel(UiNode place, CtaWheelView view, CtaWheelSettings settings)
    {
        // The view shows the wheel at a share of its size; the inner node makes up for that.
        var wheel = place.AddRect("Wheel").At(0, HubY);
        wheel.SetUniformScale(CtaWheelView.WheelScale);
        var hub = wheel.AddRect("Hub");
        hub.SetUniformScale(1 / CtaWheelView.WheelScale);

        hub.AddHalo(1250, Theme.Shine.WithAlpha(0.5f)).At(0, 150);
        var face = hub.AddRect("Face");
        var rim = hub.AddImage(WheelParts.Rim, WheelParts.Rim.Size.X, WheelParts.Rim.Size.Y).Rect;
        rim.Pivot = WheelParts.RimPivot;
        for (var i = 0; i < Bulbs; i++)
        {
            // Spreads the bulbs evenly over the half circle with equal gaps at both ends: the
            // first stands at 180 * 0.7 / 13.4 = 9.4 degrees, the seventh at 90 and the last at
            // 170.6. The radius puts them on the middle of the rim.
            var spot = Outlines.Polar(180f * (i + 0.7f) / (Bulbs + 0.4f), WheelParts.FaceRadius + WheelParts.RimWidth / 2);
            hub.AddIcon(WheelParts.Bulb, 54).At(spot.X, spot.Y).Node.Attach(new IdleMotion { Swell = i % 2 == 0 ? 0.3f : -0.3f, Period = 0.7f });
        }

        var arrow = hub.AddImage(WheelParts.Arrow, WheelParts.Arrow.Size.X, WheelParts.Arrow.Size.Y).Rect;
        arrow.Pivot = WheelParts.ArrowPivot;
        foreach (var (type, from, to) in Sectors(settings.Wedges))
            AddWedge(face, arrow, type, from, to);

        (view._wheelTransform, view._arrowTransform) = (wheel, arrow);
        view._wheelButton = rim.Attach(new Button { PressedScale = 1 });
    }

    /// <summary>Each wedge and its mirror image; the one in the middle is a single piece.</summary>
    private static IEnumerable<(CtaWheelWedgeType Type, float From, float To)> Sectors(CtaWheelWedgeData[] wedges)
    {
        // The first wedge has to start at 0, as it is the one drawn across the middle. If it
        // starts later, or the array is empty, a double reward fills the gap.
        if (wedges is not [{ MinAngle: 0 }, ..])
            wedges = [new CtaWheelWedgeData { Type = CtaWheelWedgeType.DoubleRewards }, .. wedges];

        foreach (var (index, wedge) in wedges.Index())
        {
            // A wedge ends where the next one starts, and the last at the edge of the face, so the
            // wedges must come in rising order of MinAngle. Starts of 0, 20 and 50 give -20 to 20,
            // then 20 to 50 with -50 to -20, then 50 to the edge with its mirror.
            var end = wedges.ElementAtOrDefault(index + 1)?.MinAngle ?? CtaWheelSettings.FaceAngle;
            yield return (wedge.Type, index == 0 ? -end : wedge.MinAngle, end);
            if (index > 0)
                yield return (wedge.Type, -end, -wedge.MinAngle);
        }
    }

    private static void AddWedge(UiNode face, Node arrow, CtaWheelWedgeType type, float from, float to)
    {
        var (color, caption) = type switch
        {
            CtaWheelWedgeType.DoubleRewards => (Theme.Blue, "x2"),
            CtaWheelWedgeType.TripleRewards => (Theme.Green, "x3"),
            _ => (Theme.Purple, null),
        };

        // A wedge from 20 to 50 is drawn 30 wide and tilted by 35. The pivot at the bottom centre
        // makes it turn about its tip.
        var (angle, middle) = (to - from, (from + to) / 2);
        var sprite = WheelParts.Wedge(angle, color);
        var wedge = face.AddImage(sprite, sprite.Size.X, sprite.Size.Y).Tilted(middle).Rect;
        wedge.Pivot = new Vector2(0.5f, 0);
        var light = wedge.AddImage(WheelParts.WedgeLight(angle)).Stretch();

        UiComponent sign = caption == null ? wedge.AddIcon(Icons.Gift, 132) : wedge.AddLabel(TextStyle.Title.Sized(104), caption);
        // Undoes the wedge's tilt, so that the sign stands upright wherever its wedge lies.
        sign.At(Alignment.Top, 0, -105).Tilted(-middle);
        wedge.Attach(new WedgeLight { Arrow = arrow, HalfAngle = angle / 2, Light = light, Sign = sign.Node });
    }
}
