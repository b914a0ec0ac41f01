/*
 * Checks that labels made from a text key change with the language, using a temporary folder that
 * serves as data and content folder and holds one key in English and German.
 */
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;
using Tarnel.Engine.UI;
using Tarnel.Formats.Foundation.Localisation;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Tests;

public sealed class LocalizedLabelTests
{
    [Fact]
    public void A_label_follows_the_language_even_while_hidden_unless_its_view_has_written_into_it()
    {
        using var folder = new TemporaryFolder();
        AtomicFile.WriteText(folder["text/en.json"], """{ "yes": "Yes" }""");
        AtomicFile.WriteText(folder["text/de.json"], """{ "yes": "Ja" }""");
        using var host = new HeadlessHost(new RunSettings { DataFolder = folder.Path, ContentFolder = folder.Path });
        var (shown, hidden, written) = (Kit.Text("yes"), Kit.Text("yes").Hidden(), Kit.Text("yes"));
        Ui.Views.With(shown, hidden, written);
        // Text written directly takes the place of the key's translation, so the switch to German
        // must leave "100" alone.
        written.Text = "100";

        ILUtil.ChangeLanguage(ILLanguage.German);
        hidden.Active = true;

        Assert.Equal(("Ja", "Ja", "100"), (shown.Text, hidden.Text, written.Text));
    }
}
