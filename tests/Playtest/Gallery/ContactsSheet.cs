/*
 * Stands two fighters face to face and photographs them from the side, one picture for each
 * pairing of clips. Photograph lists the pairings, first the hero's blows, then the rivals', then
 * those with a giant. Duel has Fighter build and pose both figures, places them and hands them to
 * Shoot, which destroys them before the next pair.
 */
using Zorvelkan.Art;

namespace Zorvelkan.Playtest;

/// <summary>Fighters face to face, at the moment when each blow lands.</summary>
internal sealed class ContactsSheet : FigureSheet
{
    private const float FighterScale = 3;
    /// <summary>
    /// Grows with the fighters: 0.9 × 3 = 2.7 apart.
    /// </summary>
    private const float FightingDistance = 0.9f * FighterScale;
    private const float GiantScale = 10;
    private const float GiantDistance = 7;

    protected override void Photograph()
    {
        using var sheet = Grid("contacts", 5, 380, 290);
        string[] blows =
            ["Hero/PunchLeft", "Hero/PunchRight", .. FigureClips.Names.Where(name => name.StartsWith("Fatality", StringComparison.Ordinal))];
        foreach (var blow in blows)
            Duel(sheet, blow, "Boss/Attack", FighterScale, FightingDistance);

        foreach (var blow in new[] { "Boss/PunchLeft", "Boss/PunchRight", "Boss/Fatality", "Enemy/Fatality" })
            Duel(sheet, "Hero/Attack", blow, FighterScale, FightingDistance);

        Duel(sheet, "Hero/Attack", "BigBoss/Attack", GiantScale, GiantDistance);
        Duel(sheet, "Hero/Attack", "BigBoss/Punch", GiantScale, GiantDistance);
        Duel(sheet, "Hero/PunchRight", "BigBoss/Tired", GiantScale, GiantDistance);
        Duel(sheet, "Hero/PunchLeft", "BigBoss/Beaten", GiantScale, GiantDistance);
        Duel(sheet, "Fatality/PowerKick", "BigBoss/Beaten", GiantScale, GiantDistance);
    }

    private static Node Fighter(string clip, float scale)
    {
        var events = FigureClips.Load(clip).Events;
        // The first event of the clip is taken as the moment of contact; a clip without events is
        // held at its start.
        var figure = Hold(Cast(clip), clip, events.Count > 0 ? events[0].Time : 0);
        figure.Root.SetUniformScale(scale);
        // Divided by the scale so that width times scale stays 0.025: about 0.0083 at scale 3 and
        // 0.0025 at 10.
        figure.Renderer.Material.SetFloat("_Outline", 0.025f / scale);
        return figure.Root;
    }

    private void Duel(ContactSheet sheet, string heroClip, string rivalClip, float rivalScale, float distance)
    {
        var (hero, rival) = (Fighter(heroClip, FighterScale), Fighter(rivalClip, rivalScale));
        rival.Position = Vector3.UnitZ * distance;
        // The hero stays unturned at the origin, so half a turn makes the rival face him.
        rival.EulerAngles = new Vector3(0, 180, 0);
        // Aims midway between the two and backs off with the rival's size: 7.8 away at scale 3, 26
        // at scale 10.
        Studio.Look(new Vector3(0, rivalScale * 0.55f, distance / 2), rivalScale * 2.6f, 275, 8);
        Shoot(sheet, $"{heroClip}, {rivalClip}", hero, rival);
    }
}
