/*
 * Registers a factory for each obstacle kind under the names "Obstacle_0" to "Obstacle_8". A
 * factory has the kind's model built, creates the matching view from it, fills the fields that the
 * kinds share, and attaches the view to the model's node. Kinds 4 and 7 read extra parts from the
 * model while their view is created, before the shared fields are set.
 */
namespace Zorvelkan.Scenes;

/// <summary>The templates of the nine obstacles.</summary>
internal static class ObstacleTemplates
{
    public static void Register()
    {
        Register(0, _ => new ObstacleView_0());
        Register(1, _ => new ObstacleView_1());
        Register(2, _ => new ObstacleView_2());
        Register(3, _ => new ObstacleView_3());
        Register(4, Barrier);
        Register(5, _ => new ObstacleView_5());
        Register(6, _ => new ObstacleView_6());
        Register(7, model => new ObstacleView_7 { _tutorialArrowForward = model.ForwardArrow! });
        Register(8, _ => new ObstacleView_8());
    }

    /// <summary>
    /// Kind 4's model must supply a button trigger and a button renderer, as neither is checked
    /// here. The moving renderers go into a collection of the view's own.
    /// </summary>
    private static ObstacleView_4 Barrier(ObstacleModel model) => new()
    {
        _buttonTrigger = model.ButtonTrigger!.Node.Attach<TriggerComponent>(),
        _buttonRenderer = model.ButtonRenderer!,
        _buttonNormalMaterial = PropMaterials.Button,
        _buttonDisabledMaterial = PropMaterials.ButtonDisabled,
        _obstacleRenderers = [.. model.MovingRenderers],
        _obstacleNormalMaterial = PropMaterials.ObstacleArmed,
        _obstacleDisabledMaterial = PropMaterials.ObstacleDisabled,
    };

    private static void Register<T>(int kind, Func<ObstacleModel, T> create) where T : ObstacleView =>
        Templates.Register($"Obstacle_{kind}", parent =>
        {
            var model = Obstacles.Build(kind, new Node("Obstacle", parent) { Layer = Layers.Obstacles });
            var view = create(model);
            view._tutorialArrow = model.Arrow;
            // One trigger component for each hazard, on the hazard's own node and in the model's
            // order.
            view._triggers = [.. model.Hazards.Select(hazard => hazard.Node.Attach<TriggerComponent>())];
            // The view's base class decides which moving parts the model must have: one mover, or
            // a left and a right one. A view of neither kind gets none here.
            if (view is SinglePartObstacleView single)
                single._transform = model.Mover!;
            else if (view is TwoPartObstacleView pair)
                (pair._transformL, pair._transformR) = (model.Left!, model.Right!);
            return model.Node.Attach(view);
        });
}
