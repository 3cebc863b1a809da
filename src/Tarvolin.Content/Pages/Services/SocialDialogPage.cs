/*
 * Builds one dialog whose title, picture, message, fields and captions are all handed to a
 * SocialDialog. The buttons and that component need each other, so the buttons are made first
 * without an action, and their listeners are added once the dialog exists.
 */
namespace Tarvolin.Content;

/// <summary>The dialog in which the local social network asks for a name, or says what it has copied.</summary>
static class SocialDialogPage
{
    /// <summary>
    /// The message starts at 62 and the first field at 134, so beside visible fields the message
    /// has 72 units of height.
    /// </summary>
    const float TextLeft = 232;
    const float TextWidth = 436;

    static readonly Sprite Envelope = new SvgSprite("Services/Envelope");

    public static void AddTo(PageBook book)
    {
        var page = book.Overlay(Pages.SocialDialog);
        var panel = page.AddDialog("The squadron post office", 700, 366);
        var confirm = panel.AddButton("Confirm", Place.BottomRight(32, 28, 250, 52), null, ButtonLook.Main.Sized(19));
        var cancel = panel.AddButton("Cancel", Place.BottomRight(298, 28, 170, 52), null);
        // Title is looked up among the panel's labels, which by now include the button captions.
        // It relies on the heading from AddDialog being found first.
        var dialog = page.AddLasting(new SocialDialog
        {
            Page = page.Data,
            Title = panel.GetInChildren<Label>()!,
            Picture = panel.AddPhoto("Picture", Place.TopLeft(34, 66, 172, 172), tilt: 3),
            DefaultPicture = Envelope,
            Message = panel.AddLabel("Message", Theme.Body.FromTop, Place.TopLeft(TextLeft, 62, TextWidth, 190)),
            Fields =
            [
                panel.AddTextField("FirstLine", Place.TopLeft(TextLeft, 134, TextWidth, 48)),
                panel.AddTextField("SecondLine", Place.TopLeft(TextLeft, 194, TextWidth, 48)),
            ],
            ConfirmButton = confirm.Button,
            ConfirmCaption = confirm.Caption,
            CancelButton = cancel.SceneObject,
        });
        panel.AddStamp("Local", Place.BottomLeft(56, 44, 128, 42), Theme.BrassLight);

        confirm.Button.OnClick.AddListener(dialog.Confirm);
        cancel.Button.OnClick.AddListener(dialog.Close);
        page.OnBack(dialog.Close);
        // Only the first field refreshes the dialog as it is typed in.
        dialog.Fields[0].Changed.AddListener(_ => dialog.Refresh());
        foreach (var field in dialog.Fields)
            field.MaxLength = 60;
    }
}
