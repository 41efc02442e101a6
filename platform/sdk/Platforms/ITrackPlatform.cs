/*
 * Takes levels and events as strings; in AbstractSDKPlatform the loading and home events go out
 * once per instance.
 */
namespace NX.Platform;

/// <summary>Reports what the player does.</summary>
public interface ITrackPlatform
{
    void StartLevelEvent(string level);

    void FinishLevelEvents(string level);

    void FailLevelEvents(string level);

    void CustomEvents(string eventId);

    void CustomEvents(string eventId, string label);

    void LoadingEvents();

    void HomeEvents();
}
