namespace Game.Tests.Platform.Fixtures;

// The same without an import: the boundary reads the compiled code, not the text.
internal sealed class QualifiedNameTile
{
    public bool IsOpen() => Game.Screens.ScreenRegistry.Get<Game.Screens.SingleSelectionController>() is { IsShowing: true };
}

// A tile that asks through the prompts only.
internal sealed class PromptingTile
{
    public void OnEnter() => Game.Locations.TilePrompts.Current.Notice("title", "text");
}

// An interface of the rules that names a screen in a signature: it has no code, only its name.
internal interface IScreenHandingTile
{
    Game.Screens.NormalDlgController Dialog();
}
