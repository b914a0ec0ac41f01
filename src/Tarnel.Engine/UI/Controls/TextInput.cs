using System.Globalization;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Run;
using Tarnel.Engine.Text;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Engine.UserInput;

namespace Tarnel.Engine.UI.Controls;

/// <summary>One line of text to type at the end of. A tap gives it the focus; enter, back or a press elsewhere ends it.</summary>
public class TextInput : Control
{
    private const float CaretWidth = 4;
    private const float SideMargin = 20;

    private static readonly RunLocal<TextInput?> focused = new();

    private readonly Label _label;
    private readonly Label _placeholder;
    private readonly Box _caret;
    private readonly Mask _window;

    public TextInput(TextStyle style, string placeholder = "", Element? background = null) : base([background?.Fill().Floating()])
    {
        _label = new Label("", style) { ReadsMarkup = false, Wraps = false }.At(Anchor.Left).Floating();
        _placeholder = new Label(placeholder, style).OneLine().Aligned(Anchor.Left).Fill().Faded(0.5f);
        _caret = new Box(style.Color).Sized(CaretWidth, style.Size).At(Anchor.Right, CaretWidth).Floating().Hidden();
        _window = new Mask(0, _placeholder, _label.With(_caret)).Fill(new Edges(SideMargin, 0));
        PressedTint = Color.White;
        this.With(_window).Add(new FrameHook(Tick));
    }

    public event Action<string>? Changed;

    /// <summary>The enter key was pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>The focus was lost, in whatever way.</summary>
    public event Action<string>? EditEnded;

    public string Text
    {
        get => _label.Text;
        set
        {
            if (value == Text)
                return;

            _label.Text = value;
            _placeholder.Active = Text == "";
            Log.GuardEach(Changed, Text);
        }
    }

    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>Says which typed characters are taken; all are when it is not set.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public bool HasFocus => focused.Value == this;

    public void Focus()
    {
        if (HasFocus)
            return;

        focused.Value?.Unfocus();
        focused.Value = this;
        GameRun.Current.Input.WantsText = _caret.Active = true;
    }

    public void Unfocus()
    {
        if (!HasFocus)
            return;

        focused.Value = null;
        GameRun.Current.Input.WantsText = _caret.Active = false;
        Log.GuardEach(EditEnded, Text);
    }

    /// <summary>Gives this frame's keys to the field with the focus, before anything else can take the back key.</summary>
    internal static void RouteKeys() => focused.Value?.TakeKeys();

    internal override void OnTap() => Focus();

    protected override void OnActiveChanged() => Unfocus();

    private void TakeKeys()
    {
        foreach (var key in Input.Typed)
        {
            if (HasFocus)
                Take(key);
        }

        if (Input.BackPressed)
        {
            Input.ClaimBack();
            Unfocus();
        }
        else if (Input.Touches is [{ Phase: TouchPhase.Began } touch, ..] && !ContainsScreenPoint(touch.Position))
        {
            Unfocus();
        }
    }

    private void Take(char key)
    {
        if (key == '\n')
        {
            Unfocus();
            Log.GuardEach(Submitted, Text);
        }
        else if (key == '\b')
        {
            Text = Text[..StringInfo.ParseCombiningCharacters(Text).LastOrDefault()];
        }
        else if (!char.IsControl(key) && Text.Length < MaxLength && Accepts?.Invoke(key) != false)
        {
            Text += key;
        }
    }

    /// <summary>Blinks the caret and keeps the end of a long text in sight.</summary>
    private void Tick()
    {
        _caret.Opacity = GameTime.UnscaledNow % 1 < 0.6f ? 1 : 0;
        _label.AnchoredPosition = new Vector2(HasFocus ? Math.Min(0, _window.Width - _label.Width - CaretWidth) : 0, 0);
    }
}
