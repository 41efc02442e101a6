namespace Zorvelkan.Engine;

/// <summary>A component that changes how its node and all below it are drawn.</summary>
public interface ICanvasEffect
{
    void Apply(ref CanvasContext context);
}
