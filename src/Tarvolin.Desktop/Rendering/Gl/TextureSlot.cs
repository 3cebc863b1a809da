namespace Tarvolin.Desktop;

/// <summary>The texture units; a shader reads the unit <c>Shadow</c> through a sampler named <c>shadowMap</c>.</summary>
enum TextureSlot { Image, Shadow, Wave, Reflection, Bloom, History }
