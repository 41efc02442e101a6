namespace Game.Constants;

/// <summary>Turns a camera type into its place in the list.</summary>
public static class GameCameraTypeExtensions
{
    public static int ToInt(this GameCameraType type) => (int)type;
}
