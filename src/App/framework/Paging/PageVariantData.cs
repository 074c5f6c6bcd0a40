using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.SceneObjects;

namespace LittleCity.Framework.Paging;

/// <summary>One platform's look of a <see cref="VariantPage"/>: its root, its next button and the button's pulse.</summary>
public sealed class PageVariantData(SceneObject? root, NextPageButton? nextPageButton, PulseObject? pulseObject)
{
    private readonly SceneObject? _root = root;
    private readonly NextPageButton? _nextPageButton = nextPageButton;
    private readonly PulseObject? _pulseObject = pulseObject;

    public SceneObject? Root => _root;

    public NextPageButton? NextPageButton => _nextPageButton;

    public PulseObject? PulseObject => _pulseObject;
}
