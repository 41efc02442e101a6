namespace LevelEditorCrowd.Controllers.Popups;

/// <summary>Asks a road segment which kind of stored road to show; button i stands for the kind after the empty one by i.</summary>
public sealed class CrowdEditorLoadRoadPopupController : EditorBasePopupController<CrowdEditorLoadRoadPopupView>
{
    private int _id;
    private CrowdRoadType _type;

    public CrowdEditorLoadRoadPopupController(CrowdEditorLoadRoadPopupView view) : base(view)
    {
        View.TypeChanged.AddListener(OnTypeChanged);
        AddListener(CrowdEditorEvents.LoadRoadDialog, OnLoadRoadDialog);
    }

    protected override void OnOkPressed()
    {
        DispatchEvent(CrowdEditorEvents.LoadRoad, new CrowdEditorLoadRoadData(_id, _type));
        View.Hide();
    }

    private void OnLoadRoadDialog(int id)
    {
        _id = id;
        OnTypeChanged(0);
        View.Show();
    }

    private void OnTypeChanged(int index)
    {
        _type = (CrowdRoadType)(index + 1);
        View.SelectButton(index);
    }
}
