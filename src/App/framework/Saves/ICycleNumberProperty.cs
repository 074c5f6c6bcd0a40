using LittleCity.Framework.Data;
namespace LittleCity.Framework.Saves;

/// <summary>Where the saves service reports the finished-house count as the analytics user property "CycleNumber".</summary>
/// <remarks>Implemented by the analytics user properties; the saves service works without one.</remarks>
public interface ICycleNumberProperty
{
    /// <param name="cycleNumber">The count of finished houses as decimal text.</param>
    void SetCycleNumber(string cycleNumber);
}
