namespace Zorvelkan.Art;

/// <summary>A value that changes over the seconds of a sound: a pitch, a filter's cutoff or a loudness.</summary>
internal delegate float Contour(float seconds);
