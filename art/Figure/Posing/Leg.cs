namespace Zorvelkan.Art;

/// <summary>Where a foot is, measured from the point on the ground beneath the resting figure.</summary>
/// <param name="Lift">The height of the foot's lowest point, so 0 plants it however it is tipped.</param>
/// <param name="Tip">Degrees by which the toes point down.</param>
/// <param name="Splay">Degrees by which toes and knee point outwards.</param>
internal readonly record struct Leg(float Out, float Lift, float Forward, float Tip = 0, float Splay = 10);
