using Rirud.Components;

namespace NX.UI;

/// <summary>Opens the kit's debug dialog after a burst of taps on its node's <see cref="MultiClickButton"/>.</summary>
public sealed class ZQDebugDialog : Component
{
    protected override void OnBegin() => Node.Get<MultiClickButton>()!.Clicked += BtnClick;

    private static void BtnClick()
    {
        Debug.Log("Open ZQ");
        CoreManager.Instance.ShowZQDebugDialog();
    }
}
