namespace LittleCity.Framework.Utils;

/// <summary>A pooled object that can give itself back to its pool.</summary>
public interface IPoolObject
{
    void ReleaseObject();
}
