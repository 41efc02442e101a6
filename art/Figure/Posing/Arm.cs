namespace Zorvelkan.Art;

/// <summary>Where a fist is, measured from its shoulder along the figure's axes; past 0.345 the arm stretches like rubber.</summary>
/// <param name="Flare">Degrees by which the elbow swings outwards.</param>
/// <param name="Swell">The size of the fist, which grows at the moment of a blow.</param>
internal readonly record struct Arm(float Out, float Up, float Forward, float Flare = 25, float Swell = 1);
