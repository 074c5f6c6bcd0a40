namespace LittleCity.Ads.Ovra.Data;

/// <summary>One downloadable bundle: its name, version, 128-bit version hash (hexadecimal) and CRC-32.</summary>
public sealed class AssetBundleData
{
    /// <summary>The version starts at 0; the reader fills it from its key after construction.</summary>
    public AssetBundleData(string? name, string? hash, uint crc)
    {
        Name = name;
        Hash = hash;
        Crc = crc;
    }

    public int Version { get; set; }

    public string? Name { get; }

    public string? Hash { get; }

    public uint Crc { get; }

    public void SetVersion(int version) => Version = version;
}
