namespace Tarvolin.DataSystem;

/// <summary>The text of a notification that calls the player back.</summary>
public sealed class SerializedDictDate
{
    public string Text = "";
    public int DaysAfter;
}
