namespace LevelEditor.Controllers.Canvas;

/// <summary>Had a part on devices of other shapes; the editor's canvas counts in screen pixels, so it has nothing to do.</summary>
public sealed class EditorResolutionController : Controller;
