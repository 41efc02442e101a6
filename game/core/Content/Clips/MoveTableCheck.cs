namespace Game.Content;

/// <summary>Checks that a character's table has one clip for each move that the game asks of him, with the events that it waits for.</summary>
internal sealed class MoveTableCheck
{
    private readonly SettingsCheck _check;
    private readonly string _field;
    private readonly AnimationData[] _table;

    public MoveTableCheck(SettingsCheck check, string field, AnimationData[] table)
    {
        _check = check;
        _field = field;
        _table = table;
        for (var i = 0; i < table.Length; i++)
            check.That(IndexOf(table[i].Trigger) == i, $"{field}[{i}]", $"{table[i].Trigger} has a clip already");
    }

    public MoveTableCheck Has(params ReadOnlySpan<Trigger> moves)
    {
        foreach (var move in moves)
            _check.That(IndexOf(move) >= 0, _field, $"has no clip for {move}");
        return this;
    }

    public MoveTableCheck Raises(Trigger move, params ReadOnlySpan<string> events)
    {
        Has(move);
        var index = IndexOf(move);
        _check.Raises(_table[index].AnimationClip, $"{_field}[{index}].{nameof(AnimationData.AnimationClip)}", events);
        return this;
    }

    private int IndexOf(Trigger move) => Array.FindIndex(_table, entry => entry.Trigger == move);
}
