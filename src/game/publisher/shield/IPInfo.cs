/*
 * Holds the lookup's JSON, matched by field name, so the names must stay those of the answer.
 * CheckIPLocation reads status, regionName and city.
 */
namespace Silverdust.Game;

/// <summary>The lookup service's answer about the player's address.</summary>
public sealed class IPInfo
{
    public string? status;
    public string? country;
    public string? countryCode;
    public string? region;
    public string? regionName;
    public string? city;
    public string? zip;
    public float lat;
    public float lon;
    public string? timezone;
    public string? isp;
    public string? org;
    public string? query;
}
