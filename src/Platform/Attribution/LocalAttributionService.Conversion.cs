using Engine.Diagnostics;
using Engine.Routines;

namespace Platform.Attribution;

/// <summary>Delivers the install-conversion result to the listener, from the frame loop, after the scripted delay.</summary>
public sealed partial class LocalAttributionService
{
    private int deliveryGeneration;

    private void ScheduleConversion(IConversionDataListener target) =>
        runtime.Routines.Start(null, DeliverConversion(target, deliveryGeneration));

    private System.Collections.IEnumerator DeliverConversion(IConversionDataListener target, int generation)
    {
        // Never inside the call that started the service: the earliest answer is the next frame.
        yield return null;
        if (ConversionDelaySeconds > 0) yield return new WaitForSecondsRealtime(ConversionDelaySeconds);
        if (generation != deliveryGeneration) yield break;
        if (ConversionFailure is { } failure)
        {
            WriteConversion("fail");
            target.OnConversionDataFail(failure);
            yield break;
        }
        if (WithholdConversionData) yield break;
        switch (ReadConversionData())
        {
            case (true, { } data):
                WriteConversion("success");
                target.OnConversionDataSuccess(data);
                break;
            case (false, _):
                WriteConversion("fail");
                target.OnConversionDataFail("conversion data unavailable");
                break;
        }
    }

    /// <summary>The scripted text, else the configured file's text; (true, null) when the install has no result.</summary>
    private (bool Ok, string? Data) ReadConversionData()
    {
        if (ConversionData is { } scripted) return (true, scripted);
        if (Settings.ConversionFile is not { } file) return (true, null);
        try
        {
            return (true, File.ReadAllText(file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Attribution: could not read the conversion file '{file}': {e.Message}");
            return (false, null);
        }
    }

    private void WriteConversion(string status) => eventsFile.Append("conversion", writer => writer.WriteString("status", status));
}
