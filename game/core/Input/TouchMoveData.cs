namespace Game.DataTypes;

/// <summary>Where the finger is and how far it moved since the last frame, in screen pixels.</summary>
public readonly record struct TouchMoveData(Vector3 Position, Vector3 Delta);
