namespace NX.UI;

/// <summary>What one of the edition's canvases, or an item on it, is for.</summary>
public enum NxCanvasType
{
    general,
    miniVideo,
    nativeAd,
    feedbackBtn,
    feedbackWin,
    oppoCenter,
    tips,
    exit,
    loading,
}
