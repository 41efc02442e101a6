namespace Zorvelkan.Playtest;

/// <summary>Does at random whatever a player, his phone and the ad network can do.</summary>
internal sealed class Monkey(HeadlessGame game, Inspector inspector, RandomSource dice)
{
    private int _frames;

    private Vector2 Anywhere => Screen.Size * new Vector2(dice.Value, dice.Value);

    public void Play(int frames)
    {
        // Left to chance, a run would seldom reach its finale or the prizes; so the bot carries it on now and then.
        (int Weight, Action Act)[] moves =
        [
            (30, PressControls), (15, Drum), (15, Drag), (10, Wait), (12, LetBotPlay), (3, PressBack), (3, LoseFocus), (5, Stutter), (3, ChangeVideos),
        ];
        Action[] deck = [.. moves.SelectMany(move => Enumerable.Repeat(move.Act, move.Weight))];

        while (_frames < frames)
        {
            dice.Pick(deck)();
            if (Host.IsQuitRequested)
                inspector.Relaunch(TimeAway());
        }
    }

    private TimeSpan TimeAway() => TimeSpan.FromMinutes(dice.Pick(0, 1, 30, 2000));

    private void Step(int frames = 1, float frameTime = HeadlessGame.FrameTime)
    {
        _frames += frames;
        game.Step(frames, frameTime);
    }

    private void Tap(Vector2 position)
    {
        game.Bot.LetGo();
        Input.QueuePress(position);
        Input.QueueRelease(position);
        Step(2);
    }

    /// <summary>Several in quick succession, and often the same one again, as these are the presses that nobody planned for.</summary>
    private void PressControls()
    {
        // Leaving is rare, or there would be little else.
        var leave = NxExit.IsActive && dice.Chance(0.7f) ? game.Get<NxExit>().btnSure : null;
        var places = game.All<Control>().Where(control => control != leave && HitTest.CanPress(control.Rect))
            .Select(control => control.Rect.ScreenRect.Center).ToList();
        for (var presses = places.Count > 0 ? dice.Range(1, 4) : 0; presses > 0; presses--)
        {
            Tap(dice.Pick(places));
            Step(dice.Pick(0, 0, 3, 12));
        }
    }

    private void Drum()
    {
        for (var taps = dice.Range(1, 8); taps > 0; taps--)
        {
            Tap(Anywhere);
            Step(dice.Range(0, 6));
        }
    }

    /// <summary>It may end outside the window, or not at all.</summary>
    private void Drag()
    {
        var (from, to, frames) = (Anywhere, Anywhere * 1.4f - Screen.Size * 0.2f, dice.Range(1, 30));
        Input.QueuePress(from);
        for (var i = 1; i <= frames; i++)
        {
            Step();
            Input.QueueMove(Vector2.Lerp(from, to, (float)i / frames));
        }

        if (dice.Chance(0.8f))
            Input.QueueRelease(to);
        Step(2);
    }

    private void Wait() => Step(dice.Range(1, 60));

    /// <summary>Its frames are not counted. It stops early where something new begins, to hand the monkey the delicate moments.</summary>
    private void LetBotPlay()
    {
        (game.Bot.Skill, game.Bot.WatchesVideos) = (dice.Pick(Skill.Expert, Skill.Expert, Skill.Casual), dice.Chance(0.5f));
        var state = game.Model.HeroState;
        for (var frames = state == HeroState.Running ? dice.Range(60, 1200) : dice.Range(10, 180); frames > 0; frames--)
        {
            game.Bot.Step();
            if (state == HeroState.Running && game.Model.HeroState != state)
                return;
        }
    }

    private void PressBack()
    {
        Input.QueueKey(Key.Escape, true);
        Input.QueueKey(Key.Escape, false);
        Step(dice.Range(1, 30));
    }

    private void LoseFocus()
    {
        World.SetFocus(false);
        game.WallClock.Advance(TimeAway());
        World.SetFocus(true);
        Step();
    }

    private void Stutter() => Step(dice.Range(1, 6), dice.Pick(0.001f, 0.05f, 0.3f, 2, 20));

    private void ChangeVideos()
    {
        LocalKit.Config.VideoOutcome = dice.Pick(Enum.GetValues<VideoOutcome>());
        LocalKit.Config.IsVideoReady = dice.Chance(0.8f);
    }
}
