using LittleCity.Engine.Scenes;

namespace LittleCity.Ads.Crosspromo.AdsView;

/// <summary>A part of the canvas that shrinks on narrow screens: its design width in canvas pixels and how strongly it follows.</summary>
public sealed record ScaledObject(SceneObject Transform, float PixelWidth, float ScaleCoef);
