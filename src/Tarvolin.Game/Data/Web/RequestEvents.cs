namespace Tarvolin;

/// <summary>Tells the text of an answer, or of an error.</summary>
public sealed class StringEvent : Signal<string>;

/// <summary>Tells an answer's headers, name to value.</summary>
public sealed class StringStringEvent : Signal<IReadOnlyDictionary<string, string>>;

/// <summary>Tells a downloaded picture.</summary>
public sealed class TextureEvent : Signal<Sprite>;
