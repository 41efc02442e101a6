/// <summary>Shows a span of seconds as minutes and seconds.</summary>
public sealed class CountDownTimer : Component
{
    private const float SecondsPerMinute = 60f;

    [Wired] internal Label _timeText = null!;

    public void SetTime(float seconds) =>
        _timeText.Text = $"{MathF.Floor(seconds / SecondsPerMinute):00}:{MathF.Floor(seconds % SecondsPerMinute):00}";
}
