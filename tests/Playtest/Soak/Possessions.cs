/*
 * Takes a snapshot of level, gems and bought skins from a running game, so that a later snapshot
 * can be checked against it for losses.
 */
namespace Zorvelkan.Playtest;

/// <summary>What a player would miss.</summary>
internal readonly record struct Possessions(int Level, int Gems, int Skins)
{
    public static Possessions Of(HeadlessGame game) => new(game.Model.Level, game.Model.GemsBalance, SkinsOf(game).Count(skin => skin.IsBought));

    public static IEnumerable<SkinData> SkinsOf(HeadlessGame game) =>
        game.Context.Container.GetInstance<SkinShopModel>().Bundles.SelectMany(bundle => bundle.Skins);

    /// <summary>
    /// Equal values pass. Each value is checked alone, so gems falling from 60 to 0 throw even if a
    /// skin was gained.
    /// </summary>
    public void MustInclude(Possessions earlier, string occasion)
    {
        if (Level < earlier.Level || Gems < earlier.Gems || Skins < earlier.Skins)
            throw new SoakFault($"{earlier} became {this} {occasion}.");
    }
}
