/*
 * Shows the skins twice: as their icon pictures, and worn by a hero held in mid-run. PictureKeys
 * finds the icons among the asset keys, and the file name of an icon also leads to its worn model.
 * AddWorn attaches that model to the anchors it is given and takes the picture.
 */
using Zorvelkan.Art;

namespace Zorvelkan.Playtest;

/// <summary>Every skin's picture, and every hat and shoe on the running hero.</summary>
internal sealed class SkinsSheet : FigureSheet
{
    protected override void Photograph()
    {
        using (var sheet = Grid("skins", 7, 280, 240))
        {
            foreach (var key in PictureKeys(""))
                sheet.Add(Path.GetFileName(key), Assets.Load<Sprite>(key).Texture!);
        }

        using (var sheet = Grid("skins-worn", 9, 220, 300))
        {
            foreach (var name in PictureKeys("Hat").Select(Path.GetFileName))
                AddWorn(sheet, name!, figure => [figure.HatAnchor], height: 0.9f, yaw: 215);
            // Shoes are seen from two sides, all of them from one before the other.
            foreach (var yaw in (int[])[235, 25])
            {
                foreach (var name in PictureKeys("Shoes").Select(Path.GetFileName))
                    AddWorn(sheet, name!, figure => [figure.LeftShoeAnchor, figure.RightShoeAnchor], height: 0.35f, yaw);
            }
        }
    }

    /// <summary>
    /// An empty type matches any key with "Icon/" in it, and "Hat" narrows that to "HatIcon/".
    /// </summary>
    private static List<string> PictureKeys(string type) => [.. Assets.Keys.Where(key => key.Contains($"{type}Icon/"))];

    private void AddWorn(ContactSheet sheet, string name, Func<Figure, Node[]> anchors, float height, float yaw)
    {
        var figure = Hold(Cast("Hero/Running"), "Hero/Running", 0.12f);
        // ToList makes the models appear now; a bare Select would build nothing before the
        // picture.
        var models = anchors(figure).Select(Assets.Load<Template>(SkinArt.WornKey(name)).InstantiateNode).ToList();
        Studio.Look(Vector3.UnitY * height, distance: 2.1f, yaw, pitch: 12);
        Shoot(sheet, $"{name} {models[0].GetAllInChildren<MeshRenderer>()[0].Mesh!.TriangleCount}", figure.Root);
    }
}
