namespace Rirud.Essence;

/// <summary>A controller that is ticked at each fixed physics step.</summary>
public interface IFixedUpdatable
{
    void FixedUpdate();

    bool IsActive { get; }
}
