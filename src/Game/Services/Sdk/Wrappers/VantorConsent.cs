/*
 * Runs the consent service at start-up and keeps its answers for later questions. InitGdpr starts
 * the service and polls until OnReady, OnError or the time-out settles the matter; OnReady takes
 * stored answers or opens the dialog, and both ways end in Take. OnWake registers the questions
 * with the core, so they can be asked before InitGdpr has finished, when a named service still
 * counts as refused. In the editor fixed answers are given and the service is not used.
 */
using Pelk.Vantor.Runtime.Core;
using static Pelk.Vantor.Runtime.Core.SdkComponents;

namespace Pelk.Vantor.Runtime._Consent;

/// <summary>Runs the consent dialog, and answers the other wrappers' privacy questions. Without answers there is no consent.</summary>
public sealed class VantorConsent : Component
{
    /// <summary>The consent service's own node, if it has one. It is moved under the core.</summary>
    public Node? sdkObjectConsent;

    /// <summary>
    /// Stays empty until Take runs, and also after an error or a time-out, so a lookup by name then
    /// gives false.
    /// </summary>
    private IReadOnlyList<ServiceConsent> _consents = [];
    /// <summary>
    /// Means that waiting is over, not that the player answered: an error and the time-out set it
    /// too.
    /// </summary>
    private bool _initializedGdpr;
    /// <summary>
    /// Once set, it lifts the deadline, so a player may take as long as needed over the dialog.
    /// </summary>
    private bool _isAskingPlayer;

    public IEnumerator<Wait> InitGdpr(Node core)
    {
        if (InEditor)
            yield break;

        this.Trace(".InitGdpr start");
        Outside.Consent.Initialize(OnReady, OnError);
        // Unscaled time keeps the deadline running even when the game's time scale is 0.
        float deadline = Time.UnscaledNow + Core.Vantor.ServiceTimeOut;
        while (!_initializedGdpr && (_isAskingPlayer || Time.UnscaledNow < deadline))
            yield return PollInterval;

        if (!_initializedGdpr)
            Log.Warning($"{Node.Name}.InitGdpr got no answer, and goes on without consent.");

        // After a time-out this makes OnReady ignore an answer that comes late.
        _initializedGdpr = true;
        sdkObjectConsent?.SetParent(core);
        this.Trace(".InitGdpr end");
        foreach (var (id, name, status, version, isEssential) in _consents)
            Log.Info($"dataProcessor: {name} , templateId: {id} , status: {status} , version: {version} , isEssential: {isEssential}");
    }

    public bool GetConsentByTemplateIdOrName(string? templateIdOrName)
    {
        if (InEditor)
            return true;

        // A null id stands for something that needs no consent and gives true. Otherwise the first
        // entry whose id or name matches exactly decides, and no match gives false.
        bool result = templateIdOrName is null
            || _consents.FirstOrDefault(entry => entry.TemplateId == templateIdOrName || entry.DataProcessor == templateIdOrName) is { Status: true };
        return Traced($".GetConsentByTemplateIdOrName templateIdOrName: {templateIdOrName} ,", result);
    }

    public string GetUserId() => InEditor ? "-1" : Traced(".GetUserId", Outside.Consent.ControllerId);

    /// <summary>
    /// The editor test comes first and cuts the expression short, so the service is not asked
    /// there.
    /// </summary>
    public bool GetCcpaFlag() => !InEditor && Traced(".GetCcpaFlag", Outside.Consent.HasOptedOut);

    public bool GetCoppaFlag() => !InEditor && Traced(".GetCoppaFlag", false);

    /// <summary>This platform never asks for permission to track, so it never has it.</summary>
    public bool GetAttFlag() => InEditor || Traced(".GetAttFlag", false);

    protected override void OnWake()
    {
        Core.Vantor.FuncPrivacyGdprPopup = InitGdpr;
        Core.Vantor.FuncPrivacyGetConsentByTemplateIdOrName = GetConsentByTemplateIdOrName;
        Core.Vantor.FuncPrivacyGetUserId = GetUserId;
        Core.Vantor.FuncPrivacyGetCcpaFlag = GetCcpaFlag;
        Core.Vantor.FuncPrivacyGetCoppaFlag = GetCoppaFlag;
        Core.Vantor.FuncPrivacyGetAttFlag = GetAttFlag;
    }

    private void OnReady(ConsentStatus status)
    {
        // An answer after the time-out must not drop a dialog on the running game.
        if (_initializedGdpr)
            return;

        this.Trace(".InitGdpr service ready");
        if (!status.ShouldCollectConsent)
        {
            Take(status.Consents, "the stored answers");
            return;
        }

        // The answers may arrive later, so the flag below keeps InitGdpr waiting past its deadline
        // until Take has run.
        Outside.Consent.ShowFirstLayer(answers => Take(answers, "the dialog"));
        _isAskingPlayer = true;
    }

    private void OnError(string message)
    {
        Log.Error($"{Node.Name}.InitGdpr error: {message}");
        _initializedGdpr = true;
    }

    private void Take(IReadOnlyList<ServiceConsent> consents, string source)
    {
        (_consents, _initializedGdpr) = (consents, true);
        this.Trace($".InitGdpr consents from {source}");
    }

    /// <summary>
    /// Returns the result unchanged, so that a question can be logged and answered in a single
    /// expression.
    /// </summary>
    private T Traced<T>(string question, T result)
    {
        this.Trace($"{question} result: {result}");
        return result;
    }
}
