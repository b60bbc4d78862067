/*
 * Checks that the settings take the developer key and the conversion file from named environment
 * variables, where a missing and an empty variable count the same: the key falls back to the
 * placeholder and the file to null.
 */
using Platform.Attribution;

namespace Platform.Tests.Attribution;

public class AttributionSettingsTests
{
    [Theory]
    [InlineData(null, null, AttributionSettings.PlaceholderDeveloperKey, null)]
    [InlineData("", "", AttributionSettings.PlaceholderDeveloperKey, null)]
    [InlineData("Abc123Abc123Abc123Abc1", "/tmp/conversion.json", "Abc123Abc123Abc123Abc1", "/tmp/conversion.json")]
    public void Settings_come_from_the_environment_with_a_placeholder_key(string? key, string? file, string expectedKey, string? expectedFile)
    {
        var environment = new Dictionary<string, string?>
        {
            [AttributionSettings.DeveloperKeyVariable] = key,
            [AttributionSettings.ConversionFileVariable] = file,
        };

        var settings = AttributionSettings.FromEnvironment(name => environment.GetValueOrDefault(name));

        Assert.Equal(expectedKey, settings.DeveloperKey);
        Assert.Equal(expectedFile, settings.ConversionFile);
        // The text form must leave out the key, even the placeholder, so that printing the
        // settings does not reveal it.
        Assert.DoesNotContain(expectedKey, settings.ToString());
    }
}
