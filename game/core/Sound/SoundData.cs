namespace Game.Configs;

/// <summary>The clips of one sound and the rules for playing them.</summary>
public sealed class SoundData(SoundID id)
{
    public SoundID Id = id;
    [NotEmpty] public AudioClip[] Sounds = []; // Its variants.
    public float MinInterval; // The least time between two plays, in real seconds.
    public bool Randomize; // Draw the variants rather than take them in turn.
    public bool Loop;
    [AtLeast(0)] public float Volume = 1;

    private SoundData() : this(SoundID.None)
    {
    }
}
