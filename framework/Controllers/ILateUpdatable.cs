namespace Rirud.Essence;

/// <summary>A controller that is ticked after all other per-frame work of the scene.</summary>
public interface ILateUpdatable
{
    void LateUpdate(float dt);

    bool IsActive { get; }
}
