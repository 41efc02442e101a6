namespace Zorvelkan.Tests;

/// <summary>A plain road with the crowd's controllers running on it, for the crowd's rules on their own.</summary>
internal static class CrowdRig
{
    public static HeadlessGame Start()
    {
        var game = new Course().Empty(16).Start(level: 0);

        // As the crowd editor plays it, so that a new level keeps the crowd's controllers on.
        App.IsLevelEditorMode = true;
        game.Model.LevelType = LevelType.CrowdMode;
        Attach<CrowdMembersController>(game);
        Attach<CrowdMovingController>(game);
        game.Dispatch(LevelEvents.Restart);
        return game;
    }

    /// <summary>The game loop's own, where it already runs the crowd's controllers.</summary>
    public static T Attach<T>(HeadlessGame game, params object[] arguments) where T : Controller
    {
        var loop = game.Get<GameLoopController>();
        var controller = (arguments.Length == 0 ? loop.Children.OfType<T>().FirstOrDefault() : null) ?? loop.CreateController<T>(arguments);
        controller.SetActive(true);
        return controller;
    }

    public static void Grow(this HeadlessGame game, int level)
    {
        game.Dispatch(CrowdEvents.LevelChanged, level);
        game.Settle();
    }

    /// <summary>Long enough for every member to come or go.</summary>
    public static void Settle(this HeadlessGame game) => game.Run(3);

    public static CrowdActiveMembers Crowd(this HeadlessGame game) => game.Get<CrowdActiveMembers>();

    /// <summary>A group of columns at that distance, with its members standing, and the controller that runs it.</summary>
    public static CrowdColumnsView Columns(this HeadlessGame game, float z, (int Left, int Center, int Right) sizes, ColorType color)
    {
        var view = game.Get<ObjectsFactory>().Instantiate<CrowdColumnsView>(new Vector3(0, 0, z));
        view.Setup(sizes.Left, sizes.Center, sizes.Right, color, color, color);
        Attach<CrowdColumnsController>(game, view);
        game.Dispatch(LevelEvents.Restart);
        return view;
    }

    /// <summary>The team colours that the hero wears now, and one that he does not.</summary>
    public static (ColorType Own, ColorType Other) Colors(this HeadlessGame game)
    {
        var colors = game.Get<ColorUtil>();
        var own = Enum.GetValues<ColorType>().First(type => colors.GetColorPreset(type) == game.Model.HeroColorPreset);
        return (own, own == ColorType.A ? ColorType.B : ColorType.A);
    }
}
