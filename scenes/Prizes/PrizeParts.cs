/*
 * Adds groups of particle emitters at fixed places on a given layer and returns them, so that the
 * calling builder can hand them to its view.
 */
namespace Zorvelkan.Scenes;

/// <summary>The celebrations that popups with a prize share.</summary>
internal static class PrizeParts
{
    public static ParticleEmitter[] AddFireworks(UiNode layer) =>
    [
        CanvasEffects.Explosion(Spot(layer, -320, 460), delay: 0.1f),
        CanvasEffects.Explosion(Spot(layer, 330, 300), delay: 0.3f),
        CanvasEffects.Explosion(Spot(layer, -280, -260), delay: 0.5f),
    ];

    /// <summary>
    /// The two sides mirror each other, so x and lean change sign together.
    /// </summary>
    public static ParticleEmitter[] AddFountains(UiNode layer) =>
        [CanvasEffects.Fountain(Spot(layer, -540, -900), lean: 14), CanvasEffects.Fountain(Spot(layer, 540, -900), lean: -14)];

    public static ParticleEmitter[] AddConfetti(UiNode layer) =>
        [CanvasEffects.Confetti(Spot(layer, -560, -500), lean: 22), CanvasEffects.Confetti(Spot(layer, 560, -500), lean: -22)];

    /// <summary>
    /// Each emitter gets a node of its own, measured from the layer's centre.
    /// </summary>
    private static UiNode Spot(UiNode layer, float x, float y) => layer.AddRect("Effect").At(x, y);
}
