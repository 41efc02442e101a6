using Zorvelkan.Art;
using Zorvelkan.Scenes;

namespace Zorvelkan.Playtest;

/// <summary>A sheet that stands figures in a studio and holds them in moments of their clips.</summary>
internal abstract class FigureSheet : Sheet
{
    protected Studio Studio { get; private set; } = null!;

    protected sealed override void Write()
    {
        GameLauncher.Prepare(new LaunchOptions());
        Studio = new Studio();
        Photograph();
    }

    protected abstract void Photograph();

    /// <summary>A figure that looks like the one who plays the clip.</summary>
    protected static Figure Cast(string clip, FigureDetail detail = FigureDetail.High)
    {
        var (material, build) = clip.Split('/')[0] switch
        {
            "Boss" or "Landing" => ("Boss", FigureBuild.Boss),
            "BigBoss" => ("BigBoss", FigureBuild.Boss),
            "Enemy" => ("Enemy", FigureBuild.Boss),
            "Mob" => ("TeamYellow", FigureBuild.Regular),
            _ => ("TeamBlue", FigureBuild.Regular),
        };
        var figure = new Figure(null, Models.LoadMaterial(material), build, detail);
        if (material == "Boss")
            figure.AddCrown();

        return Hold(figure, clip, 0);
    }

    protected static Figure Hold(Figure figure, string clip, float time)
    {
        figure.Player.Play(FigureClips.Load(clip)).Time = time;
        return figure;
    }

    /// <summary>Takes the picture and clears the subjects away.</summary>
    protected static void Shoot(ContactSheet sheet, string label, params Node[] subjects)
    {
        sheet.Add(label);
        foreach (var subject in subjects)
            subject.DestroyNow();
    }
}
