namespace LittleCity.Ads.Mediation;

/// <summary>The name and SDK version of one network.</summary>
public abstract class AbstractAdapterVersionHolder
{
    public abstract string Name { get; }

    public abstract string Version { get; }
}
