/*
 * Passes a typed name and identity number to the RealName service and hides the form only when
 * Submit returns true.
 */
using Game.Platform;
using Game.Services.Online;

namespace Game.Screens;

/// <summary>The real-name form: a name and an identity number, checked and stored by <see cref="Services.Online.RealName"/>.</summary>
public sealed class Shiming : AccountForm
{
    public TextField? RealName { get; private set; }
    public TextField? CardId { get; private set; }

    protected override void BuildUi(Panel root)
    {
        var frame = BuildFrame(root, "shiming_title");
        RealName = AddField(frame, "name", "shiming_name", 100, 32);
        CardId = AddField(frame, "card", "shiming_card", 30, 18);
        ScreenKit.Button(frame, "submit", L("shiming_submit"), 0, -60, OnSubmit, 220);
    }

    /// <summary>
    /// Both fields open empty, so an earlier entry does not reappear.
    /// </summary>
    public void Show() => Open(clear: true);

    private void OnSubmit()
    {
        // The qualified name is needed because plain RealName means the text field here.
        if (Services.Online.RealName.Submit(RealName!.Text, CardId!.Text.Trim())) Hide();
        else Tell("shiming_invalid");
    }
}
