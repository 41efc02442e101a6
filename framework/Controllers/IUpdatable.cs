namespace Rirud.Essence;

/// <summary>A controller that is ticked once per frame.</summary>
public interface IUpdatable
{
    void Update(float dt);

    bool IsActive { get; }
}
