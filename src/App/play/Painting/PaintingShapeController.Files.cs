using LittleCity.Engine.Graphics;

namespace LittleCity.Play.Painting;

public partial class PaintingShapeController
{
    /// <summary>Writes the last read-back picture as a PNG to <see cref="SavePath"/> inside "AppCache" (folders created).</summary>
    /// <remarks>
    /// An empty path saves nothing. A path that is rooted or leaves "AppCache" is refused and logged by the file
    /// layer; a failed write is logged and the game carries on.
    /// </remarks>
    public virtual void Save()
    {
        if (string.IsNullOrEmpty(SavePath) || _progressTexture == null) return;
        if (_progressTexture.Width == 0 || _progressTexture.Height == 0) return;
        if (_fileManager.GetFileFullPath(SavePath) == null) return;
        _fileManager.TrySaveBytes(SavePath, PngCodec.Encode(_progressTexture));
    }

    /// <summary>The picture saved at <see cref="SavePath"/>, or none when there is no file (or it is not a picture).</summary>
    /// <remarks>The picture keeps the file's own size; <paramref name="width"/> and <paramref name="height"/> only size the texture it is made for.</remarks>
    public virtual PixelImage? Load(int width, int height)
    {
        if (string.IsNullOrEmpty(SavePath) || !_fileManager.IsFileExists(SavePath)) return null;
        byte[] bytes;
        try { bytes = _fileManager.LoadBytes(SavePath); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Runtime.Log.Error($"{GetType().Name} on '{Name}': could not read '{SavePath}': {e.GetType().Name}");
            return null;
        }
        return bytes.Length == 0 ? null : PngCodec.Decode(bytes, Runtime.Log, SavePath);
    }

    /// <summary>Shows the saved picture, when there is one, as the shape's colouring texture.</summary>
    public virtual void LoadToTexture()
    {
        if (_size == default) ReadSizes();
        var picture = Load(_sizeScaled.X, _sizeScaled.Y);
        if (picture == null) return;
        CreateTextures(_sizeScaled.X, _sizeScaled.Y);
        if (_coloringTexture != null && picture.Width == _coloringTexture.Width && picture.Height == _coloringTexture.Height)
            _coloringTexture.CopyFrom(picture, picture.Bounds, 0, 0);
        else _coloringTexture = picture;
        SetupMaterial();
    }
}
