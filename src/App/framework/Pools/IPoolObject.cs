namespace LittleCity.Framework.Pools;

/// <summary>A pooled object that can give itself back to its pool.</summary>
public interface IPoolObject
{
    void ReleaseObject();
}
