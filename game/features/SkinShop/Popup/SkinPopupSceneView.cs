namespace Game.Features.SkinShop;

/// <summary>The turntable on which a skin that was won is presented.</summary>
public sealed class SkinPopupSceneView : SkinStageView
{
    internal int _skinRotationSpeed = 60;

    private bool _isRotationEnabled;

    public void SetRotationEnabled(bool isEnabled)
    {
        _isRotationEnabled = isEnabled;
        _container.Rotation = Quaternion.Identity;
    }

    protected override void OnFrame()
    {
        if (_isRotationEnabled)
            _container.Rotate(new Vector3(0, _skinRotationSpeed * Clock.UnscaledDeltaTime, 0));
    }
}
