namespace Zorvelkan.Engine;

/// <summary>Takes an item out of a list whose order matters, looking first where items mostly leave from.</summary>
internal static class ListRemoval
{
    /// <summary>
    /// A list that is taken apart from the front, or from the back as pools take their objects back, costs little either
    /// way; looking from the front alone has every removal from the back read the whole list.
    /// </summary>
    public static bool RemoveNearEnds<T>(this List<T> items, T item) where T : class
    {
        var index = items.Count > 0 && items[0] == item ? 0 : items.LastIndexOf(item);
        if (index < 0)
            return false;

        items.RemoveAt(index);
        return true;
    }
}
