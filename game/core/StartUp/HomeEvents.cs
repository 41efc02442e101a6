/// <summary>Tells the platform that the home screen is up.</summary>
public sealed class HomeEvents : Component
{
    protected override void OnCreate() => SDKManager.HomeEvents();
}
