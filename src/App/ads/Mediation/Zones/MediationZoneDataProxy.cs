namespace LittleCity.Ads.Mediation.Zones;

/// <summary>Who serves a zone: its network and the identifier the zone passes to that network.</summary>
public sealed record MediationZoneDataProxy(MediationNetwork Network, string ZoneId);
