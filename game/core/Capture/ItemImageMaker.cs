/*
 * Steps through a list of templates, keeping one instance at a time under this node, and on Space
 * writes the camera's view to a PNG. ShowItem leaves the instance and its index in fields, and
 * MakeImage takes the file's name from that instance, so an item must be on show first. OnBegin
 * sees to that, which needs at least one entry in the list.
 */
namespace Game.Components;

/// <summary>Shows one shop item at a time, and writes the camera's picture of it as the item's icon.</summary>
public sealed class ItemImageMaker : Component
{
    public const string Folder = "Resources/Shoes/Sprites";

    private const string CloneSuffix = "(Clone)";

    [Wired] internal Camera _camera = null!;
    [Wired] internal List<Template> _items = null!;
    internal int _currentIndex;
    internal Node? _currentItem;

    protected override void OnBegin() => ShowItem(0);

    protected override void OnFrame()
    {
        // Both ends wrap: with 3 items, left from 0 gives 2 and right from 2 gives 0.
        if (Input.WasKeyReleased(Key.Left) || Input.WasKeyReleased(Key.A))
            ShowItem(_currentIndex == 0 ? _items.Count - 1 : _currentIndex - 1);
        else if (Input.WasKeyReleased(Key.Right) || Input.WasKeyReleased(Key.D))
            ShowItem(_currentIndex == _items.Count - 1 ? 0 : _currentIndex + 1);
        else if (Input.WasKeyReleased(Key.Space))
            MakeImage();
    }

    private void ShowItem(int index)
    {
        _currentItem?.DestroyNow();
        _currentIndex = index;
        Debug.Log($"Item {index} instantiated.");
        _currentItem = _items[index].InstantiateNode(Node);
        _currentItem.Name = _items[index].Name + CloneSuffix;
    }

    private void MakeImage()
    {
        var name = _currentItem!.Name.Replace(CloneSuffix, "");
        CapturePictures.Write(_camera, CaptureFiles.NamedAfter(Folder, name, ".png"));
        Debug.Log($"<color=yellow>{name}.png created.</color>");
    }
}
