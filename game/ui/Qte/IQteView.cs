namespace Game.Views.Canvas;

/// <summary>One kind of quick-time step on screen: its gauge, tint and appearance.</summary>
public interface IQteView
{
    void SetShowTime(float showTime);

    void SetFill(float fill);

    void SetAlpha(float alpha);

    void SetColor(Color color);

    void PlayCompleteFx();

    void Show(bool immediate = false);

    void Hide(bool immediate = false);
}
