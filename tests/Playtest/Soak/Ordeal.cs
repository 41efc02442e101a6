namespace Zorvelkan.Playtest;

/// <summary>One way of trying to break the game: a series of trials, each of which its seed alone decides.</summary>
internal abstract class Ordeal
{
    /// <summary>Also the name of its figure.</summary>
    public abstract string Name { get; }

    public abstract IEnumerable<int> Seeds { get; }

    /// <summary>About how many seconds the trials take. Only the ordeals' shares of the whole count, for the time left.</summary>
    public abstract double Seconds { get; }

    public bool IsShort { get; set; }

    /// <summary>Where to save the screen at the moment of a fault.</summary>
    public string? PictureFile { get; set; }

    public static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));

    /// <summary>Throws on a fault.</summary>
    /// <returns>What the trial adds to the figure.</returns>
    public abstract int Try(int seed);

    /// <summary>The circumstances of a trial, for the report of its fault.</summary>
    public virtual string Describe(int seed) => Name;

    /// <summary>Further figures, after the last trial.</summary>
    public virtual void PrintDetails()
    {
    }

    /// <summary>Plays with an inspector looking on, and disposes of the game without letting its later errors hide the first fault.</summary>
    protected void Play(HeadlessGame game, Action<Inspector> play)
    {
        using (game)
        {
            try
            {
                game.WaitForLevel();
                play(new Inspector(game));
            }
            catch
            {
                game.TakeErrors();
                if (PictureFile != null)
                    game.Screenshot(PictureFile);
                throw;
            }
        }
    }
}
