namespace Tarvolin;

/// <summary>The overlays of one upgrade type on a plane's drawing: red ones to point it out, green ones once it is owned.</summary>
public sealed record UpgradeDict(string UpgradeType, Image[] UpgradeImagesRed, Image[] UpgradeImagesGreen);
