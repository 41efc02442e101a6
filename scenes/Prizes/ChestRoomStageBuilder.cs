namespace Zorvelkan.Scenes;

/// <summary>The chest room's live chests, one over each of its cards.</summary>
internal static class ChestRoomStageBuilder
{
    private const float CanvasUnitsPerUnit = 100;
    private const float ChestScale = 0.5f;

    /// <summary>From the middle of a card down to the chest's foot, in canvas units. It leaves room for the open lid.</summary>
    private const float Drop = 78;

    /// <param name="cells">The middle of each card in the popup's body.</param>
    public static void Build(MainScene scene, UiNode body, Vector2[] cells)
    {
        // Without perspective, every chest sits in its card alike.
        var stage = new PreviewStage(scene, "Chest Room Stage", body);
        stage.Camera.IsOrthographic = true;
        stage.Camera.OrthographicSize = body.Size.Y / 2 / CanvasUnitsPerUnit;
        stage.Camera.Node.LocalPosition = Vector3.UnitZ * -25;
        stage.Root.Attach(new ChestRoomSceneView { _camera = stage.Camera, _chests = [.. cells.Select(cell => AddChest(stage.Root, cell))] });
    }

    private static ChestRoomChestView AddChest(Node stage, Vector2 cell)
    {
        var node = stage.Add("Chest", new Vector3(cell.X, cell.Y - Drop, 0) / CanvasUnitsPerUnit);
        var model = node.Add("Tilt", Vector3.Zero, Vector3.UnitX * -20).Add("Model", Vector3.Zero, Vector3.UnitY * 18);
        model.SetUniformScale(ChestScale);

        var chest = Chest.Build(model);
        return node.Attach(new ChestRoomChestView
        {
            _animator = model.Attach(new Animator(Moves(chest))),
            _shineFX = Effects.ChestGlint(chest.Hoard),
            _gems = chest.Gems,
        });
    }

    private static StateGraph Moves(Chest chest)
    {
        var shut = new ClipBuilder("Shut", 0.1f).Scale(chest.Body.Name, _ => Vector3.One).Turn(chest.Lid.Name, (float _) => Vector3.Zero);
        return new StateGraph()
            .Add("Shut", shut.Build())
            .Add("Open", ChestBuilder.Opening(chest))
            .OnTrigger(ChestRoomChestView.ResetTrigger, "Shut")
            .OnTrigger(ChestRoomChestView.OpenTrigger, "Open");
    }
}
