/*
 * Turns a name into an SVG portrait, returned as UTF-8 bytes. Draw folds the letters into a
 * number, seeds the dice with it, and lets the dice pick four colours and one feature, which are
 * set into a fixed drawing. The name is the only input, so a face stays the same only while the
 * tables and the order of the picks do.
 */
using System.Text;

namespace Tarvolin.Content;

/// <summary>A pilot's portrait, drawn from a name: the same name always has the same face.</summary>
public static class Avatar
{
    /// <summary>
    /// Adding, removing or reordering entries in these tables changes the faces of existing names.
    /// </summary>
    static readonly string[] Skies = ["#7fb6c9", "#e8b765", "#8fae7c", "#d98f73", "#8f9fcb"];
    static readonly string[] Skins = ["#f2c9a3", "#e0a97e", "#b97c52", "#8a5637", "#f6d7bd"];
    static readonly string[] Helmets = ["#6b4226", "#3d2f28", "#8b5a2b", "#59613a", "#a8835a"];
    static readonly string[] Scarves = ["#f4ead2", "#c8402f", "#f0a92e", "#2f8f96"];

    /// <summary>
    /// Each entry is pasted into the drawing as markup, so it must be well formed by itself and use
    /// the coordinates of the 200 by 200 view box.
    /// </summary>
    static readonly string[] Features =
    [
        "",
        """<path d="M100 124c-6-5-14-2-24 4 9 5 19 4 24 0 5 4 15 5 24 0-10-6-18-9-24-4z" fill="#4a3022"/>""",
        """<path d="M75 118h.1M82 121h.1M118 121h.1M125 118h.1" stroke="#9a5a36" stroke-width="3" stroke-linecap="round"/>""",
        """<path d="M70 84c2 14 18 12 27 0zM130 84c-1 10-12 10-20 0z" fill="#b4562a"/>""",
    ];

    /// <summary>The bytes of an SVG file.</summary>
    public static byte[] Draw(string name)
    {
        // Not the text's own hash code, which differs from run to run.
        var dice = new Dice(name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));
        // The seed starts at 17 and takes in one letter at a time: "Ab" gives 17 * 31 + 65 = 592,
        // then 592 * 31 + 98 = 18450. Long names wrap round instead of throwing. The picks run
        // from left to right, and the feature is picked fifth, while the text below is being
        // filled in.
        var (sky, skin, helmet, scarf) = (dice.Pick(Skies), dice.Pick(Skins), dice.Pick(Helmets), dice.Pick(Scarves));
        // SVG paints in document order, so the helmet must come before the face, and the goggles
        // and the feature after it. A single brace opens a hole in this string, so literal braces
        // cannot simply be added.
        return Encoding.UTF8.GetBytes($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="200" height="200" viewBox="0 0 200 200">
              <rect width="200" height="200" fill="{sky}"/>
              <path d="M100 110 0 40V0h30zM100 110 78 0h44zM100 110 170 0h30v40zM100 110 0 130V88zM100 110l100 20V88z"
                fill="#fff" opacity=".16"/>
              <path d="M16 200c2-28 26-38 56-44h56c30 6 54 16 56 44z" fill="#5a3a24"/>
              <path d="M48 166l26-14 18 48H66zM152 166l-26-14-18 48h26z" fill="#e3d2ac"/>
              <path d="M128 152c20-10 36 6 62-12l-4 14 10 8c-26 14-44 0-64 6z" fill="{scarf}"/>
              <path d="M70 146h60l4 20c-20 14-48 14-68 0z" fill="{scarf}"/>
              <path d="M69 157c20 11 42 11 62 0" fill="none" stroke="#000" stroke-opacity=".16" stroke-width="3"/>
              <path d="M52 96c0-40 18-62 48-62s48 22 48 62v34c0 10-6 16-14 18H66c-8-2-14-8-14-18z" fill="{helmet}"/>
              <path d="M66 84h68v34c0 22-16 36-34 36s-34-14-34-36z" fill="{skin}"/>
              <path d="M66 84h68v7H66z" fill="#000" opacity=".13"/>
              <path d="M58 104v16M142 104v16" stroke="#000" stroke-opacity=".22" stroke-width="10" stroke-linecap="round"/>
              <path d="M53 66h94l2 13H51z" fill="#241a15"/>
              <g fill="#a9dbe6" stroke="#d4a648" stroke-width="5">
                <rect x="64" y="55" width="32" height="25" rx="11"/><rect x="104" y="55" width="32" height="25" rx="11"/>
              </g>
              <path d="M73 73l9-12M113 73l9-12" stroke="#fff" stroke-width="4" stroke-linecap="round" opacity=".8"/>
              <g fill="#2a1d17"><ellipse cx="85" cy="107" rx="3.6" ry="4.6"/><ellipse cx="115" cy="107" rx="3.6" ry="4.6"/></g>
              <g fill="none" stroke="#3c271b" stroke-width="3" stroke-linecap="round">
                <path d="M78 98q7-4 14-1M108 97q7-3 14 1M88 134q12 9 24 0"/><path d="M100 110l-4 10h6" stroke-opacity=".3"/>
              </g>
              {dice.Pick(Features)}
            </svg>
            """);
    }
}
