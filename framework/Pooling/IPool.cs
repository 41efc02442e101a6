namespace Rirud.Pooling;

/// <summary>Something that takes pool items back and numbers them.</summary>
public interface IPool
{
    float lastID { get; set; }

    void Add(PoolItem item);
}
