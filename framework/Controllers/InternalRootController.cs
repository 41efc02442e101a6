namespace Rirud.Essence;

/// <summary>The root of a context's controller tree.</summary>
public sealed class InternalRootController : Controller;
