using Tarvolin.UISystem;

namespace Tarvolin.Testing;

// What a player can do and see.
public sealed partial class TestGame
{
    public void Hold(Key key)
    {
        World.Input.Press(key);
        DeliverInput();
    }

    public void Release(Key key)
    {
        World.Input.Release(key);
        DeliverInput();
    }

    public void Press(Key key)
    {
        Hold(key);
        Release(key);
    }

    public void Type(string text)
    {
        World.Input.Type(text);
        DeliverInput();
    }

    /// <summary>Waits until a click would reach the widget of this name, and clicks it.</summary>
    public void Click(string widget)
    {
        RunUntil(() => CanClick(widget), within: 5, $"\"{widget}\" can be clicked");
        ClickAt(World.Ui.PointOf(widget)!.Value);
    }

    public void ClickAt(Vector2 pixel)
    {
        World.Input.MoveMouse(pixel);
        Press(Key.MouseLeft);
    }

    public bool CanClick(string widget) =>
        World.Ui.PointOf(widget) is { } point && World.Ui.ControlAt(point)?.SceneObject == World.Ui.Find(widget);

    /// <summary>Opens a page without the clicks that lead to it.</summary>
    public void Show(string page) => World.Services.Get<UIManager>().ShowPage(page);

    public bool IsShowing(string page) => World.Services.Get<UIManager>().GetIsPageActive(page);

    /// <summary>Whether a label on the screen holds this text.</summary>
    public bool Sees(string text)
    {
        foreach (var placed in World.Ui.LayOut())
        {
            if (placed is { Tint.A: > 0, Graphic: Label label } && label.Text.Contains(text, StringComparison.OrdinalIgnoreCase))
                return true;
        }

        return false;
    }

    /// <summary>Whether the analytics have had this event.</summary>
    public bool Sent(string name, string key, string value) =>
        Folder.Read("analytics.jsonl").Contains($"\"event\":\"{name}\",\"{key}\":\"{value}\"");

    void DeliverInput()
    {
        while (World.Input.HasBacklog)
            Step();
    }
}
