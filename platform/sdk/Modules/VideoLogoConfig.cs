namespace NX.UI;

/// <summary>Hides a button's video sign in the stores that forbid it.</summary>
public sealed class VideoLogoConfig : Component
{
    internal Node? logo;

    /// <summary>Decides again a frame later, for a sign that something else switches on at the same time.</summary>
    internal bool delay;

    private bool hasSetInactive;

    private static bool IsLogoForbidden => CoreManager.Instance.GetCustomSwitch("vlogo") == "0";

    public void SetLogo(Node obj)
    {
        logo = obj;
        OnEnable();
    }

    protected override void OnEnable()
    {
        if (logo is not { ActiveSelf: true })
            return;

        ApplySwitch();
        if (delay)
            StartRoutine(ApplySwitchLater());
    }

    protected override void OnDisable()
    {
        if (!hasSetInactive)
            return;

        hasSetInactive = false;
        logo!.SetActive(true);
    }

    private void ApplySwitch()
    {
        hasSetInactive |= IsLogoForbidden;
        logo!.SetActive(!IsLogoForbidden);
    }

    private IEnumerator ApplySwitchLater()
    {
        yield return null;
        ApplySwitch();
    }
}
