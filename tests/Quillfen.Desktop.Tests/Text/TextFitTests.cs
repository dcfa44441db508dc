/*
 * Runs the text fit check over the languages the localization manager lists and prints a report
 * when a label overflows its box.
 */
using Quillfen.Desktop.TextFit;
using UTF;

namespace Quillfen.Desktop.Tests.Text;

public class TextFitTests
{
    [Fact]
    public void Every_label_of_every_scene_fits_its_box_in_every_language()
    {
        List<LabelFit> fits = TextFitCheck.Run(LocalizationManager.GetLanguageList());

        // All passes on an empty list, so one known label must be found first.
        Assert.Contains(fits, f => f.Scene == "NewMainMenu" && f.Key == "QF_C_B2" && f.Language == "RUSSIAN");
        Assert.True(fits.All(f => !f.Fails(TextFitCommand.TolerancePixels)), TextFitCommand.Report(fits, 20));
    }
}
