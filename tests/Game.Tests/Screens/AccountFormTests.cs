/*
 * Drives the phone login, mail login and real-name forms as a player would, with typed text, key
 * presses and taps. The server setting is written before the title opens, and each login test
 * queues its HTTP reply before it submits. Results are read from the form, from DataManager and
 * from the saved store.
 */
using Game.Platform;
using Game.Screens;
using Game.Services;
using Game.Services.Online;
using Game.State;

namespace Game.Tests.Screens;

public class AccountFormTests : ScreenTest
{
    private const string c_server = "http://srv";

    private StartSceneController OpenTitleOnServer()
    {
        Host.Services.Settings.Set("server", c_server);
        return OpenTitle();
    }

    /// <summary>
    /// Runs one frame after queuing the text, so the focused field has taken it in when the call
    /// returns.
    /// </summary>
    private void Type(string text)
    {
        Host.Input.Type(text);
        Host.RunFrames(1);
    }

    [Fact]
    public void A_phone_login_typed_on_the_title_screen_stores_the_account()
    {
        var title = OpenTitleOnServer();
        Host.Http.Reply(c_server + "/login/phone", """{"uuid":"acc-1","userid":"u-1"}""");
        Tap(title.Ui!.Canvas, "login");
        var form = ScreenRegistry.Get<LoginPanel>()!;
        Assert.True(form.IsShowing);

        Type("1380000000x"); // the field has the keyboard first
        // No frame runs here, so the backspace and the "0" reach the field together; the key must
        // act first, removing the x.
        Host.Input.PressKey(GameKey.Backspace);
        Type("0");
        Tap(form.Code!);
        Type("12[34]"); // typed brackets are text, never colour tags
        Assert.Equal(("13800000000", "12[34]"), (form.Phone!.Text, form.Code!.Text));
        // The field keeps the plain bracket, but the label shows a full-width one so that it can't
        // open a colour tag.
        Assert.StartsWith("12［34]", ShownTexts(form.Code).Single());

        Tap(form.Root, "login");
        Host.RunFrames(2);

        Assert.Equal(("acc-1", "13800000000"), (DataManager.GetUUID(), DataManager.GetPhoneNum()));
        Assert.False(form.IsShowing);
    }

    [Fact]
    public void A_mail_password_is_shown_as_dots_and_never_stored()
    {
        OpenTitleOnServer();
        Host.Http.Reply(c_server + "/login/mail", """{"error":"wrong password"}""");
        var form = ScreenRegistry.Get<MailLoginPanel>()!;
        form.Show();
        Type("li@example.com");
        Tap(form.Password!);
        Type("hunter2");
        // Seven dots, one for each character of the password.
        Assert.Contains("•••••••", ShownTexts(form.Password!).Single());

        Tap(form.Root, "login");
        Host.RunFrames(2);

        Assert.Equal(PlatformServices.Current.Localization.Get("tip_login_failed"), form.Message);
        Assert.Equal("", form.Password!.Text);
        // Searches every saved key, so a password stored under any name would be found.
        Assert.DoesNotContain(Store.Keys, k => Store.GetString(k).Contains("hunter2", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_the_real_name_check_the_start_opens_its_form_and_a_valid_entry_lets_the_game_start()
    {
        var title = OpenTitleOnServer();
        title.OnEnter();
        var form = ScreenRegistry.Get<Shiming>()!;
        Assert.True(form.IsShowing);
        Host.RunFrames(2);
        // The start was held back: the form is open and the scene has not changed.
        Assert.Equal(SceneRuntime.c_scene_start, Host.Runtime.CurrentScene);

        Type("王五");
        Tap(form.CardId!);
        string card = Services.PlayTimeTests.IdCard("19900101");
        // Keeps the first 17 characters and swaps the last for one sure to differ: 0 becomes 1,
        // anything else becomes 0.
        Type(card[..17] + (card[17] == '0' ? '1' : '0'));
        Tap(form.Root, "submit");
        Assert.Equal(PlatformServices.Current.Localization.Get("shiming_invalid"), form.Message);
        Assert.False(DataManager.IsShenfenPass());

        // Takes off only the wrong last character, so the 17 good ones stay in the field.
        Host.Input.PressKey(GameKey.Backspace);
        Type(card[17..]);
        Tap(form.Root, "submit");
        Assert.False(form.IsShowing);
        Assert.True(DataManager.IsShenfenPass());

        // The same call that opened the form before now leads to the main scene.
        title.OnEnter();
        Assert.True(Host.RunUntil(() => Host.Runtime.CurrentScene == SceneRuntime.c_scene_main, 10));
    }
}
