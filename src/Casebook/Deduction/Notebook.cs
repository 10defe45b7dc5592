using System.Globalization;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Deduction;

/// <summary>
/// The player's notebook: thirty pages of free text that turn round at both ends. The open page and every
/// page's text live only in the preference store, written the moment they change, so every notebook screen
/// shows the same notes and nothing is lost when the game stops.
/// </summary>
public sealed class Notebook : Behaviour
{
    public const int PageCount = 30;
    public const string IndexKey = "NoteBookIndex";
    public const string PageKeyPrefix = "NoteBook";

    public Label? PageNumber;
    public TextInput? PageText;
    /// <summary>Under the page: that notes are kept, or, near the page's limit, how many characters are left.</summary>
    public Label? Left;
    public int Limit = int.MaxValue;
    public const int WarnWithin = 400;
    private int _leftShown = -1;

    // The page whose text the input holds, and the page it held before the last fill. Keystrokes reach the
    // input as queued events, so a few typed on the old page can arrive in the very frame the page turns:
    // they belong to the page they were typed on, never to the page that has just opened.
    private int _pageInInput = -1;
    private int _pageBefore = -1;
    private int _filledInFrame = -1;
    private bool _bound;

    public static string PageKey(int page) => PageKeyPrefix + page.ToString(CultureInfo.InvariantCulture);

    protected override void OnCreated() => Bind();

    // Only rewritten when the count moves: typing must not cost a string a frame.
    protected override void OnFrame()
    {
        if (Left == null || PageText == null) return;
        var left = Math.Max(0, Limit - PageText.Text.Length);
        var near = left <= WarnWithin ? left : -2;
        if (near == _leftShown) return;
        _leftShown = near;
        Left.Text = near >= 0 ? (left == 1 ? "1 character left on this page" : left.ToString(CultureInfo.InvariantCulture) + " characters left on this page") : KeptNote;
        Left.Color = near == 0 ? new Rgba(0.69f, 0.19f, 0.16f, 1) : new Rgba(0.66f, 0.62f, 0.56f, 1);
    }

    public const string KeptNote = "Notes are kept as you write.";

    protected override void OnShown()
    {
        Bind();
        UpdatePages();
    }

    /// <summary>Shows the open page.</summary>
    public void UpdatePages()
    {
        var p = Prefs.GetInt(IndexKey);
        _pageBefore = _pageInInput;
        _pageInInput = p;
        _filledInFrame = FrameCount;
        // Loading a page's own text is not an edit: it must not be written anywhere.
        PageText?.SetTextWithoutNotify(Prefs.GetString(PageKey(p)));
        if (PageNumber != null) PageNumber.Text = "Page " + (p + 1).ToString(CultureInfo.InvariantCulture);
    }

    public void NextPage()
    {
        var p = Prefs.GetInt(IndexKey) + 1;
        Prefs.SetInt(IndexKey, p >= PageCount ? 0 : p);
        UpdatePages();
    }

    public void PreviousPage()
    {
        var p = Prefs.GetInt(IndexKey) - 1;
        Prefs.SetInt(IndexKey, p < 0 ? PageCount - 1 : p);
        UpdatePages();
    }

    /// <summary>Saves the input into the open page.</summary>
    public void WriteInNotebook()
    {
        if (PageText == null) return;
        var p = Prefs.GetInt(IndexKey);
        if (p != _pageInInput)
        {
            // The page was turned elsewhere since this input was filled: show that page rather than
            // overwrite it with another page's words.
            UpdatePages();
            return;
        }
        var text = PageText.Text;
        if (FrameCount == _filledInFrame && _pageBefore >= 0 && _pageBefore != p && text != Prefs.GetString(PageKey(p)))
        {
            // Typed before the turn: keep it on its own page and put this page's text back.
            Prefs.SetString(PageKey(_pageBefore), text);
            PageText.SetTextWithoutNotify(Prefs.GetString(PageKey(p)));
            return;
        }
        Prefs.SetString(PageKey(p), text);
    }

    private void Bind()
    {
        if (_bound || PageText == null) return;
        _bound = true;
        PageText.OnValueChanged(_ => WriteInNotebook());
        PageText.OnEndEdit(_ => WriteInNotebook());
    }
}
