namespace Game.Views.Gameplay;

/// <summary>How a multiplier is written, along the finish track and on the screen.</summary>
internal static class MultiplierLabel
{
    public static string Of(float multiplier) => FormattableString.Invariant($"X{multiplier:0.0}");
}
