/*
 * Works out whether the player must be asked for consent, shows the form and stores the answer on
 * disk. Update comes first: it reads the stored answer into ConsentStatus, and until its queued
 * step has run LoadConsentForm answers with an error. A loaded form leads back to ShowForm, which
 * hands a ConsentPrompt to the presenter. Answering that prompt writes the file, sets the status
 * and queues the caller's callback for a later frame step.
 */
using System.Text.Json;

namespace Vandrel.Platform;

/// <summary>
/// The local consent service: asks once with our own form and keeps the answer in consent.json in the data folder,
/// apart from the preferences, so a wipe of the preferences does not ask again.
/// </summary>
public sealed class LocalConsentService : IConsentService
{
    public const string FileName = "consent.json";
    public const int AnswerFrames = 2;

    private bool updated;

    public ConsentStatus ConsentStatus { get; private set; } = ConsentStatus.Unknown;

    /// <summary>The form on screen, if any.</summary>
    public ConsentPrompt? Prompt { get; private set; }

    public int FormsShown { get; private set; }

    private static string FilePath => Path.Combine(DataFolder.Current, FileName);

    public void Update(ConsentRequestParameters parameters, Action<ServiceError?> done)
    {
        if (parameters.ConsentDebugSettings is { TestDeviceHashedIds.Count: > 0 } debug)
            Log.Info($"consent test devices: {string.Join(", ", debug.TestDeviceHashedIds)}");
        // With no debug settings the left side is null, which differs from NotEea, so the player
        // counts as in the region.
        bool inRegion = parameters.ConsentDebugSettings?.DebugGeography != DebugGeography.NotEea;
        Services.Queue.Post(AnswerFrames, () =>
        {
            updated = true;
            // Obtained means answered, not agreed: a file with answered true and agreed false
            // gives Obtained here, and only ReadAgreed tells the two apart.
            ConsentStatus = !inRegion ? ConsentStatus.NotRequired : ReadAnswered() ? ConsentStatus.Obtained : ConsentStatus.Required;
            done(null);
        });
    }

    public bool IsConsentFormAvailable() => updated && ConsentStatus is ConsentStatus.Required or ConsentStatus.Obtained;

    public void LoadConsentForm(Action<IConsentForm?, ServiceError?> done)
    {
        Services.Queue.Post(AnswerFrames, () =>
        {
            if (!updated) done(null, new ServiceError(1, "The consent information has not been updated."));
            else done(new Form(this), null);
        });
    }

    private void ShowForm(Action<ServiceError?> dismissed)
    {
        // Only one unanswered prompt may exist; a second show gets its error through the queue and
        // leaves the first prompt untouched.
        if (Prompt is { IsAnswered: false })
        {
            Services.Queue.Post(1, () => dismissed(new ServiceError(2, "A consent form is already on screen.")));
            return;
        }
        FormsShown++;
        var prompt = new ConsentPrompt(agree =>
        {
            Write(agree);
            // Set even when the write failed, so this holds until the next Update, which reads the
            // disk again and returns to Required if no answer is there.
            ConsentStatus = ConsentStatus.Obtained;
            Services.Queue.Post(1, () => dismissed(null));
        });
        Prompt = prompt;
        var presenter = Services.FormPresenter;
        // Without a presenter the prompt stays open, and dismissed runs only after something calls
        // Answer on Prompt.
        if (presenter is null) Log.Info("consent form waits for an answer: nothing draws it");
        else Services.Guard(() => presenter.ShowConsent(prompt));
    }

    private static bool ReadAnswered()
    {
        try
        {
            if (!File.Exists(FilePath)) return false;
            using var doc = JsonDocument.Parse(File.ReadAllText(FilePath));
            // A missing file, a root that is not an object, or any value but a literal true counts
            // as not answered, so the player is asked again.
            return doc.RootElement.ValueKind == JsonValueKind.Object
                && doc.RootElement.TryGetProperty("answered", out var a) && a.ValueKind == JsonValueKind.True;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"{FileName} could not be read, so consent is asked again: {e.Message}");
            return false;
        }
    }

    private static void Write(bool agreed)
    {
        // The text goes to a temporary file first and is then moved over the real one, so a write
        // that breaks off leaves the earlier answer in place.
        string temp = FilePath + ".tmp";
        try
        {
            Directory.CreateDirectory(DataFolder.Current);
            File.WriteAllText(temp, $"{{\"answered\":true,\"agreed\":{(agreed ? "true" : "false")}}}\n");
            File.Move(temp, FilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"could not keep the consent answer: {e.Message}");
        }
    }

    /// <summary>The answer as kept on disk: agreed, declined, or none yet.</summary>
    public static bool? ReadAgreed()
    {
        try
        {
            if (!File.Exists(FilePath)) return null;
            using var doc = JsonDocument.Parse(File.ReadAllText(FilePath));
            // Null means no answer is known, while an agreed value other than true reads as
            // declined.
            if (doc.RootElement.ValueKind != JsonValueKind.Object || !doc.RootElement.TryGetProperty("agreed", out var a)) return null;
            return a.ValueKind == JsonValueKind.True;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    /// <summary>A form of this service; each show asks anew.</summary>
    private sealed class Form(LocalConsentService owner) : IConsentForm
    {
        public void Show(Action<ServiceError?> dismissed) => owner.ShowForm(dismissed);
    }
}
