namespace Tarvolin;

/// <summary>The overlays of one upgrade type on a plane's drawing: red to point it out, and green once it is owned.</summary>
public sealed record UpgradeDict(string UpgradeType, Image[] UpgradeImagesRed, Image[] UpgradeImagesGreen);
