namespace Tarvolin;

/// <summary>The one dialog of the local social network: a picture, a few words, up to two lines to fill in, yes and no.</summary>
public sealed class SocialDialog : ServiceScreen<SocialDialog>
{
    public required Label Title;
    public required Label Message;
    public required Image Picture;
    public required Sprite DefaultPicture;
    public required TextField[] Fields;
    public required Button ConfirmButton;
    public required Label ConfirmCaption;
    public required SceneObject CancelButton;

    SocialPrompt? prompt;
    Action<string[]?>? onAnswer;

    bool IsFilledIn => prompt is not null && (prompt.Hints.Length == 0 || !string.IsNullOrWhiteSpace(Fields[0].Text));

    /// <summary><paramref name="answered"/> gets one text for each hint, or null when the player backs out.</summary>
    public void Ask(SocialPrompt question, Action<string[]?> answered)
    {
        (prompt, onAnswer) = (question, answered);
        (Title.Text, Message.Text, ConfirmCaption.Text) = (question.Title, question.Message, question.Confirm);
        CancelButton.SetActive(question.Hints.Length > 0);
        foreach (var (index, field) in Fields.Index())
        {
            field.SceneObject.SetActive(index < question.Hints.Length);
            field.Hint?.Text = question.Hints.ElementAtOrDefault(index) ?? "";
            field.Text = question.Suggestions.ElementAtOrDefault(index) ?? "";
        }

        Show();
        Refresh();
        if (question.Hints.Length > 0)
            Fields[0].Focus();
    }

    public void Confirm()
    {
        if (IsFilledIn)
            Answer([.. Fields.Select(field => field.Text.Trim())]);
    }

    public override void Close() => Answer(null);

    /// <summary>Bound to changes of the first line, on which the picture and the yes depend.</summary>
    public void Refresh()
    {
        ConfirmButton.Interactable = IsFilledIn;
        Picture.Sprite = prompt?.PictureFor?.Invoke(Fields[0].Text.Trim()) ?? DefaultPicture;
    }

    protected override void OnFrame()
    {
        // Enter presses the page's main button, which is the yes.
        if (prompt is { Hints.Length: > 0 } && World.Input.WasPressed(Key.Tab))
            Fields[(Array.IndexOf(Fields, World.Ui.Focused) + 1) % prompt.Hints.Length].Focus();
    }

    void Answer(string[]? texts)
    {
        var answered = onAnswer;
        (prompt, onAnswer) = (null, null);
        base.Close();
        answered?.Invoke(texts);
    }
}

/// <summary>What the dialog says and asks. With no hints it is a notice; otherwise the first line must be filled in.</summary>
public sealed record SocialPrompt(string Title, string Message, string Confirm, params string[] Hints)
{
    public string[] Suggestions { get; init; } = [];

    /// <summary>Makes the picture from the first line.</summary>
    public Func<string, Sprite>? PictureFor { get; init; }
}
