using LittleCity.Framework.Data;
namespace LittleCity.Framework.Build;

/// <summary>The kind of build: with ads, without ads (paid), or ads only.</summary>
public enum BuildType
{
    Freemium = 0,
    Premium = 1,
    AdsOnly = 2,
}
