namespace Tarvolin;

/// <summary>Hosts the routines of web requests, so that they outlive the page or scene that sent them.</summary>
public sealed class TurboWWWManager : Singleton<TurboWWWManager>;
