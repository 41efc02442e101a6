namespace Zorvelkan.Playtest;

/// <summary>What the bot does in one kind of situation. Each subclass is found by itself, and made anew at every launch.</summary>
internal abstract class Tactic
{
    public abstract Urgency Urgency { get; }

    /// <summary>Asked in every frame.</summary>
    public abstract bool Applies { get; }

    public Bot Bot { protected get; set; } = null!;

    protected HeadlessGame Game => Bot.Game;

    protected GameModel Model => Game.Model;

    protected Finger Finger => Bot.Finger;

    protected Skill Skill => Bot.Skill;

    /// <summary>One frame's move with the <see cref="Finger"/>. It must not step the game.</summary>
    public abstract void Act();
}
