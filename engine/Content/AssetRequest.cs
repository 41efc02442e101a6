namespace Zorvelkan.Engine;

/// <summary>The loading of one asset in a later frame.</summary>
public sealed class AssetRequest<T> : AsyncOperation where T : class
{
    private readonly string _key;

    internal AssetRequest(string key) => _key = key;

    /// <summary>The asset once the request is done; null when there is none under the key.</summary>
    public T? Asset { get; private set; }

    private protected override void Work() => Asset = Assets.Find<T>(_key);
}
