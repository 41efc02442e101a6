using Rirud.Animation;

namespace NX.UI;

/// <summary>Short notices that rise from the middle of the screen and fade.</summary>
public sealed class NxTips : NxItems
{
    private const float RiseHeight = 200;
    private const float RiseTime = 2;

    [Wired] internal Label template = null!;

    /// <summary>Makes another tip like the first.</summary>
    [Wired] internal Template<Label> templateCopy = null!;

    /// <summary>Puts a tip into the player's language.</summary>
    [Wired] internal Func<string, string> translate = null!;

    private readonly Queue<Label> queue = [];
    private Vector2 templateAnchorPos;
    private Vector2 templateSizeDelta;

    public override void Init()
    {
        queue.Enqueue(template);
        templateAnchorPos = template.Rect.AnchoredPosition;
        templateSizeDelta = template.Rect.SizeDelta;
    }

    public override void Show(params object?[] objs)
    {
        if (queue.TryDequeue(out var tip))
        {
            tip.Rect.LocalPosition = Vector3.Zero;
        }
        else
        {
            tip = templateCopy.Instantiate(Node);
            tip.Rect.AnchoredPosition = templateAnchorPos;
            tip.Rect.SizeDelta = templateSizeDelta;
        }

        tip.Text = objs.FirstOrDefault() is string text ? translate(text) : "";
        StartRoutine(Rise(tip));
    }

    // In real time, or a tip would hang in the air during slow motion.
    private IEnumerator Rise(Label tip)
    {
        var start = tip.Rect.LocalPosition;
        var group = tip.Node.Get<CanvasGroup>()!;
        tip.Node.SetActive(true);
        yield return Tweener.TweenUnscaled(RiseTime, t =>
        {
            tip.Rect.LocalPosition = start with { Y = Maths.Lerp(start.Y, RiseHeight, t * (2 - t)) };

            // It fades late, so that there is time to read it.
            group.Alpha = 1 - t * t * t;
        });

        tip.Node.SetActive(false);
        queue.Enqueue(tip);
    }
}
