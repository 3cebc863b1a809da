/*
 * Names a fixed set of colours, each made once from a hexadecimal number, to be passed wherever
 * Model takes a Color. Model.Only picks faces by colour alone, and painting skips a face that
 * already has the new colour, so the entries are best kept distinct: two with equal values could
 * not be told apart on a finished model.
 */
namespace Tarvolin.Content;

/// <summary>The paints and materials that the models share, so that the whole world looks made by one hand.</summary>
public static class Palette
{
    public static readonly Color Ivory = Color.Hex(0xF6EFDC);
    public static readonly Color Canvas = Color.Hex(0xDDCBA0);
    public static readonly Color Amber = Color.Hex(0xF7B22B);
    public static readonly Color Orange = Color.Hex(0xF07E26);
    public static readonly Color Crimson = Color.Hex(0xC9382E);
    public static readonly Color Navy = Color.Hex(0x24406B);
    public static readonly Color Teal = Color.Hex(0x1F9C96);
    public static readonly Color Olive = Color.Hex(0x6E7D3E);
    public static readonly Color Charcoal = Color.Hex(0x2A2D33);

    public static readonly Color Aluminium = Color.Hex(0xCDD3D9);
    public static readonly Color Gunmetal = Color.Hex(0x474D57);
    public static readonly Color Brass = Color.Hex(0xD3A545);
    public static readonly Color Copper = Color.Hex(0xB86A3C);
    public static readonly Color Rust = Color.Hex(0x8A4B2F);
    public static readonly Color Rubber = Color.Hex(0x303034);
    /// <summary>
    /// Each pair of light and dark is two separate values; changing one does not shift the other.
    /// </summary>
    public static readonly Color Glass = Color.Hex(0x8FD0EA);
    public static readonly Color DarkGlass = Color.Hex(0x2C4A63);
    public static readonly Color Lamplight = Color.Hex(0xFFE9A8);
    public static readonly Color Wood = Color.Hex(0xA9743F);
    public static readonly Color DarkWood = Color.Hex(0x664428);
    /// <summary>
    /// Lies between Wood and DarkWood in all three bytes, so moving it far either way would blur it
    /// into one of them.
    /// </summary>
    public static readonly Color Leather = Color.Hex(0x7A4A2B);
    public static readonly Color Skin = Color.Hex(0xEDB98F);

    /// <summary>
    /// The three steels fall in every byte from light to dark, as in B4, 8B, 5C; keep that order
    /// when adjusting one.
    /// </summary>
    public static readonly Color LightSteel = Color.Hex(0xB4BCC6);
    public static readonly Color Steel = Color.Hex(0x8B95A3);
    public static readonly Color DarkSteel = Color.Hex(0x5C6573);
    /// <summary>
    /// Close to Crimson but a value of its own, so a test for one does not match the other.
    /// </summary>
    public static readonly Color EnemyRed = Color.Hex(0xE0362C);

    public static readonly Color Plaster = Color.Hex(0xF1E6CF);
    public static readonly Color RoofTile = Color.Hex(0xC2583A);
    public static readonly Color Slate = Color.Hex(0x5B6878);
    public static readonly Color Brick = Color.Hex(0xA85A42);
    public static readonly Color Concrete = Color.Hex(0xB9B4A8);
    public static readonly Color Stone = Color.Hex(0x9C958A);
    public static readonly Color Sand = Color.Hex(0xEBD9A0);
    public static readonly Color Grass = Color.Hex(0x86B34C);
    public static readonly Color Leaf = Color.Hex(0x58963F);
    public static readonly Color Pine = Color.Hex(0x2F6B45);
    public static readonly Color Foam = Color.Hex(0xF2FBFA);
}
