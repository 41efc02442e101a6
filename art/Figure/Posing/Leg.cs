namespace Zorvelkan.Art;

/// <summary>Where a foot is, measured from the point on the ground beneath the resting figure.</summary>
/// <param name="Lift">The height of the foot's lowest point, so 0 plants it however it is tipped.</param>
/// <param name="Tip">Degrees by which the toes point down.</param>
/// <param name="Splay">Degrees by which toes and knee point outwards.</param>
/// <param name="Swell">The size of the foot, which grows at the moment of a kick.</param>
internal readonly record struct Leg(float Out, float Lift, float Forward, float Tip = 0, float Splay = 10, float Swell = 1);
