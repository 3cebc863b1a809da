namespace Tarvolin.Content;

/// <summary>The wobbling bubble of the shield booster and of the moments after a continue.</summary>
static class Shield
{
    static readonly Vector3 Radii = new(7, 4.4f, 6);

    public static SceneObject Build(SceneObject parent)
    {
        var shield = parent.Child("Shield");
        shield.Transform.LocalScale = Radii;
        var skin = shield.Add(new MeshRenderer(material: new Material(Shading.Rim) { Color = Color.Hex(0x3C96FF) }));
        shield.Add(new MeshChanging { Filt = skin, OffsetAmplitude = 0.014f, ChangeEach = 0.3f });
        return shield.Hidden();
    }
}
