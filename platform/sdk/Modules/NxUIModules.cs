/*
 * Sets up a canvas according to its canvasType when it is created. The general one becomes the
 * static Instance, initialises its items and registers them by kind. The static show and hide
 * methods then reach an item through that host; without a host or a matching item they only write
 * a log line. The feedback and store canvases wire their buttons, while a loading canvas waits for
 * the host and starts its loading module.
 */
namespace NX.UI;

/// <summary>One of the edition's canvases. The general one outlives the scenes and hosts the tips, the dialogs and the ad slots.</summary>
public sealed class NxUIModules : Component
{
    public const string CheatPanelName = "Cheat";

    /// <summary>
    /// Must be set before OnCreate, which chooses the whole setup by it.
    /// </summary>
    internal NxCanvasType canvasType;

    // Each kind of canvas has only its own fields set.
    internal List<NxItems> nxItems = [];
    internal bool showBanner;
    internal string sceneName = "";
    internal Button? btnFeedBack;
    internal Node? feedBackWin;
    internal Button? btnFeedBackClose;
    internal Label? txtFeedBackInfo;
    internal Button? btnOppoCenter;

    private readonly Dictionary<NxCanvasType, NxItems> dicNxItems = [];

    static NxUIModules() => World.Resetting += () => (Instance, HasShownMiniVideo) = (null, false);

    /// <summary>The general host, once there is one.</summary>
    public static NxUIModules? Instance { get; private set; }

    /// <summary>
    /// Records the last request and not what is on screen: it turns true even when no host has a
    /// mini video module.
    /// </summary>
    public static bool HasShownMiniVideo { get; private set; }

    public UiNode? NativeAdRect { get; private set; }

    public UiNode? MiniVideoRect { get; private set; }

    public static void Initialization() { }

    public static void ShowTips(string tip) => Item(NxCanvasType.tips)?.Show(tip);

    public static void ShowExit() => Item(NxCanvasType.exit)?.Show();

    public static void ShowMiniVideo()
    {
        HasShownMiniVideo = true;
        Item(NxCanvasType.miniVideo)?.Show();
    }

    public static void HideMiniVideo()
    {
        HasShownMiniVideo = false;
        Item(NxCanvasType.miniVideo)?.Hide();
    }

    public static void ShowNativeAd()
    {
        Log.Info("@@@########### show native");
        Item(NxCanvasType.nativeAd)?.Show();
    }

    public static void HideNativeAd() => Item(NxCanvasType.nativeAd)?.Hide();

    /// <summary>
    /// Passes on the sceneName of the instance it is called on; LoadThroughHost calls it on the
    /// host, so the host's name counts.
    /// </summary>
    public void LoadScene() => Item(NxCanvasType.loading)?.Show(sceneName);

    public void OpenFeedBackWin()
    {
        if (feedBackWin == null)
            Debug.LogError("can't find FeedBack Window");
        else
            feedBackWin.SetActive(true);
    }

    /// <summary>
    /// Hides this canvas's own node, so it is meant for the window's canvas, whereas
    /// OpenFeedBackWin runs on the button's canvas and switches on another node.
    /// </summary>
    public void CloseFeedBackWin() => Node.SetActive(false);

    protected override void OnCreate()
    {
        switch (canvasType)
        {
            case NxCanvasType.general:
                BecomeHost();
                break;
            case NxCanvasType.feedbackBtn:
                btnFeedBack = OfferButton(SDKManager.FeedbackInfo() != "", OpenFeedBackWin);
                break;
            case NxCanvasType.feedbackWin:
                btnFeedBackClose!.Clicked += CloseFeedBackWin;
                txtFeedBackInfo!.Text = SDKManager.GetFeedBackInfo();
                break;
            case NxCanvasType.oppoCenter:
                btnOppoCenter = OfferButton(SDKManager.IsMoreGameBtn(), SDKManager.ShowOppoCenter);
                break;
            case NxCanvasType.loading:
                StartRoutine(LoadThroughHost());
                break;
        }
    }

    protected override void OnFrame()
    {
        // OnFrame runs on each living canvas, so without the check for the general one a single
        // press would ask several times.
        if (canvasType == NxCanvasType.general && Input.WasKeyPressed(Key.Escape))
            ShowExit();
        if (Input.WasKeyPressed(Key.T))
            ShowTips("测试");
    }

    private static NxItems? Item(NxCanvasType kind)
    {
        var item = Instance?.dicNxItems.GetValueOrDefault(kind);
        if (item == null)
            Debug.Log($"No host has a module for \"{kind}\".");
        return item;
    }

    private static IEnumerator LoadThroughHost()
    {
        // A loading canvas can be created before the host, so it looks again each frame until
        // Instance is set.
        while (Instance == null)
            yield return null;

        Instance.LoadScene();
    }

    private void BecomeHost()
    {
        Instance = this;
        Node.KeepAcrossScenes();
        foreach (var item in nxItems)
        {
            // Init runs even for an item whose kind is already taken. Such a duplicate logs an
            // error, and the first item keeps the kind.
            item.Init();
            if (!dicNxItems.TryAdd(item.ItemType, item))
                Debug.LogError("Error");
        }

        if (SDKManager.Instance.PcgMode == PackageMode.cheat)
            Node.Find(CheatPanelName)?.SetActive(true);

        // A missing item, or one of another type, leaves the rectangle null, and the platform's ad
        // routines go on waiting while it is null.
        NativeAdRect = (dicNxItems.GetValueOrDefault(NxCanvasType.nativeAd) as NxNativeAd)?.Target;
        MiniVideoRect = (dicNxItems.GetValueOrDefault(NxCanvasType.miniVideo) as NxMiniVideo)?.Target;
        if (showBanner)
            SDKManager.ShowBanner();
    }

    /// <summary>
    /// The whole node is shown or hidden with the offer, and without an offer the result is null
    /// and nothing is wired. An offered node that has no Button gets one attached, so that there is
    /// something to click.
    /// </summary>
    private Button? OfferButton(bool isOffered, Action onClick)
    {
        Node.SetActive(isOffered);
        if (!isOffered)
            return null;

        var button = Node.Get<Button>() ?? Node.Attach<Button>();
        button.Clicked += onClick;
        return button;
    }
}
