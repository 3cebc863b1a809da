namespace Tarvolin.Content;

/// <summary>The wobbling bubble of the shield booster and of the moments after a continue.</summary>
static class Shield
{
    const float Radius = 7;

    public static SceneObject Build(SceneObject parent)
    {
        var shield = parent.Child("Shield");
        shield.Transform.LocalScale = new(Radius);
        var skin = shield.Add(new MeshRenderer(material: new Material(Shading.Rim) { Color = Color.Hex(0x58B4FF) }));
        shield.Add(new MeshChanging { Filt = skin, OffsetAmplitude = 0.04f, ChangeEach = 0.3f });
        return shield.Hidden();
    }
}
