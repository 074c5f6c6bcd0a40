using LittleCity.Engine.Scenes;

namespace LittleCity.Ads.Crosspromo.AdsView;

/// <summary>A piece of the promotion canvas that can be shown and hidden.</summary>
public abstract class AbstractAdView : Component
{
    public abstract bool IsShowed { get; }

    /// <summary>Takes the view away; <paramref name="success"/> is false when the user broke the promotion off.</summary>
    public abstract void Hide(bool success);
}
