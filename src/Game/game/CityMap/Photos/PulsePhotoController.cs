using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Saves;
using LittleCity.Game.Houses;
using LittleCity.Game.Saves;

namespace LittleCity.Game.CityMap;

/// <summary>
/// Makes the photos of unfinished houses pulse one after another: the k-th of n starts after k seconds and rests
/// n seconds after each pulse.
/// </summary>
/// <remarks>The set-up runs when the controller is created, before any photo's first frame, where the pulses start.</remarks>
public sealed class PulsePhotoController : Component
{
    [Inject]
    private SavesService _savesService = null!;

    private readonly List<PulsePhoto> _photos = new();
    private readonly List<PulsePhoto> _activePhotos = new();

    /// <summary>The photos of unfinished houses, in list order.</summary>
    public IReadOnlyList<PulsePhoto> ActivePhotos => _activePhotos;

    public void SetPhotos(IEnumerable<PulsePhoto> photos)
    {
        _photos.Clear();
        _photos.AddRange(photos);
    }

    protected override void OnCreate()
    {
        _activePhotos.Clear();
        _activePhotos.AddRange(_photos.Where(p => _savesService.GetProgressForBuilding(p.Building) != Minigames.washing));
        var startDelay = 0;
        foreach (var photo in _activePhotos)
        {
            photo.AutoStart = true;
            photo.StartDelay = ++startDelay;
            photo.DelayBetweenPulse = _activePhotos.Count;
        }
    }
}
