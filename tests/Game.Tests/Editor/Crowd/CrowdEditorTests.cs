namespace Zorvelkan.Tests;

/// <summary>The crowd editor, driven through its tool bar, its roads and its keys.</summary>
public sealed class CrowdEditorTests
{
    [Fact]
    public void A_first_start_shows_one_empty_road_of_the_default_length_in_the_crowds_colours()
    {
        using var editor = HeadlessCrowdEditor.Start();
        var road = Assert.Single(editor.Roads);

        Assert.Equal((-1, false, CrowdLevelObjectType.Unknown), (editor.Model.LevelNumber, editor.Model.IsSaved, editor.Model.ActiveTool));
        Assert.Equal((editor.Get<CrowdEditorSettings>().DefaultRoadSteps, CrowdRoadType.Empty), (road.TotalSteps, road.RoadType));
        Assert.Equal(2, editor.Controller<CrowdEditorCanvasController>().Buttons.Count);
        Assert.Equal(LevelType.CrowdMode, editor.Get<GameModel>().LevelType);
        Assert.True(App.IsLevelEditorMode);
    }
}
