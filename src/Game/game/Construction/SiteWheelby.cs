using LittleCity.Engine.Animation;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Rendering;
using LittleCity.Game.Houses;

namespace LittleCity.Game.Construction;

/// <summary>The house's vehicle character on the building site: shows the vehicle the building configuration gives the house.</summary>
/// <remarks>Its animator (built by <see cref="SiteWheelbyFactory"/>) cheers ("Up", then "Down") and transforms ("Transform").</remarks>
public sealed class SiteWheelby : Engine.Scenes.Component
{
    [Inject(Optional = true)]
    private BuildingConfigHolder? _buildingConfig = null;

    public Buildings House { get; set; }

    public SpriteRenderer? Picture { get; set; }

    public Animator? Animator { get; set; }

    /// <summary>The vehicle of <see cref="House"/>; <see cref="Wheelbys.Tavo"/> when the configuration has no answer.</summary>
    public Wheelbys Wheelby { get; private set; } = Wheelbys.Tavo;

    protected override void OnCreate()
    {
        if (_buildingConfig != null && House != Buildings.none)
        {
            try
            {
                Wheelby = _buildingConfig.GetWheelbyForBuilding(House);
            }
            catch (InvalidOperationException e)
            {
                Runtime.Log.Error(e.Message);
            }
        }
        if (Wheelby == Wheelbys.None) Wheelby = Wheelbys.Tavo;
        if (Picture != null) Picture.Sprite = Render?.Sprites.Get(CityMap.CityMapArt.Vehicle(Wheelby));
    }
}
