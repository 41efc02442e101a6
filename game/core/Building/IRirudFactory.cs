namespace Game.Services;

/// <summary>A pool that can take back everything it has handed out.</summary>
public interface IRirudFactory
{
    void Clear();
}
