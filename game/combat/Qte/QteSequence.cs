namespace Game.Configs;

/// <summary>The steps of one quick-time fight, played in a loop.</summary>
public sealed class QteSequence
{
    [NotEmpty] public List<QteType> Sequence = [];
}
