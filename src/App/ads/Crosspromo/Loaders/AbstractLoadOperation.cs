namespace LittleCity.Ads.Crosspromo.Loaders;

/// <summary>One waiting load of a cross-promotion queue.</summary>
public abstract class AbstractLoadOperation
{
}
