/*
 * Checks that terms follow the device's language and that English stands in for a missing language
 * table, as with Japanese, but not for a term missing from the current table.
 */
using Game.Tests.Support;
using Platform.Localisation;
using Ruvirev;

namespace Game.Tests.ui;

public class ScriptLocalizationTests
{
    [Theory]
    [InlineData(Engine.Device.SystemLanguage.English, "Failed")]
    [InlineData(Engine.Device.SystemLanguage.Spanish, "Error")]
    [InlineData(Engine.Device.SystemLanguage.Japanese, "Failed")]
    public void Terms_read_in_the_devices_language_when_it_has_a_table_else_in_english(Engine.Device.SystemLanguage language, string failed)
    {
        using var test = new GameTestHost(systemLanguage: language);

        Assert.Equal(failed, ScriptLocalization.FAILED);
    }

    [Fact]
    public void A_term_without_a_translation_is_empty_never_the_term()
    {
        using var test = new GameTestHost();
        // This Spanish table holds FAILED alone, so COIN is a known term with no Spanish text. Its
        // English text is reachable only by asking for English explicitly.
        test.Runtime.Resources.RegisterText("Localization/Spanish", """{"FAILED":"Error"}""");
        Localization.Of(test.Runtime).CurrentLanguage = "Spanish";

        Assert.Equal("", ScriptLocalization.COIN);
        Assert.Equal("", ScriptLocalization.Get("NO_SUCH_TERM"));
        Assert.Equal("Coin", ScriptLocalization.Get("COIN", overrideLanguage: "English"));
    }
}
