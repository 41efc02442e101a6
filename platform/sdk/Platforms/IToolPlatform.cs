namespace NX.Platform;

/// <summary>Opens the publisher's pages and ends the application.</summary>
public interface IToolPlatform
{
    void ApplicationQuit();

    void Privacy();

    void UserAgreement();

    void OpenExit();

    void Update();
}
