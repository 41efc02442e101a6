namespace Zorvelkan.Scenes;

/// <summary>The kicks' preview models, which move by themselves.</summary>
internal static class KickTemplates
{
    public static void Register()
    {
        foreach (var name in Kicks.Names)
            Assets.Register(SkinArt.PreviewKey(name), () => new Template(name, parent => Build(parent, name)));
    }

    private static Node Build(Node? parent, string name)
    {
        // Side on to whoever looks at a preview's front. He keeps to the podium, so his widest move sets the size.
        var root = new Node(name, parent);
        var stage = root.Add("Stage", new Vector3(0.06f, -0.35f, -0.03f), new Vector3(0, SkinPictures.Yaw + Kicks.TurnFromViewer, 0));
        stage.SetUniformScale(0.72f);
        Kicks.AddPodium(stage);
        var figure = Kicks.AddPerformer(stage, Kicks.ColourOf(name));
        Kicks.StandOnPodium(stage, figure);
        root.Attach(new KickPreviewView { _animation = Kicks.Clip(name), _animationPlayer = figure.Player });
        return root;
    }
}
