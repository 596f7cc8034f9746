using System.Reflection;
using Tavrin.Framework.Logging;

namespace Tavrin.App.Unlocks;

/// <summary>
/// Finds the unlock rules by the names that the chart table gives. A rule R is up to three public operations of this
/// class: the test <c>R</c>, the hint <c>R_OnTips</c> and the effect <c>R_OnUnlock</c>. One that throws has failed.
/// </summary>
public sealed partial class ItemUnlocker
{
    private const BindingFlags RuleOperations = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly ItemUnlocker _instance = new();

    public static bool CanUnlock(string? unlockLogic)
    {
        if (string.IsNullOrEmpty(unlockLogic))
            return true;
        if (!TryCall(unlockLogic, [], "Cannot find unlock logic", out var result))
            return false;

        if (result is not bool)
            Log.Error("Invalid unlock logic");
        return result is true;
    }

    public static bool TryGetUnlockTips(string? unlockLogic, out string tips)
    {
        tips = "";
        if (string.IsNullOrEmpty(unlockLogic) ||
            !TryCall($"{unlockLogic}_OnTips", [], "Cannot find unlock tips logic", out var result))
            return false;

        if (result is string hint)
            tips = hint;
        else
            Log.Error("Invalid do unlock logic");
        return result is string;
    }

    /// <returns>Whether the effect has started, and so will run the callback.</returns>
    public static bool TryDoUnlockBehavior(string? unlockLogic, Action? afterUnlockEffectCallback) =>
        !string.IsNullOrEmpty(unlockLogic) &&
        TryCall($"{unlockLogic}_OnUnlock", [afterUnlockEffectCallback], "Cannot find do unlock logic", out _);

    private static bool TryCall(string name, object?[] arguments, string missingMessage, out object? result)
    {
        result = null;
        if (typeof(ItemUnlocker).GetMethod(name, RuleOperations) is not { } operation)
        {
            Log.Error(missingMessage);
            return false;
        }

        try
        {
            result = operation.Invoke(_instance, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"Unlock:{name}:Exception");
            Log.Error(error.Message);
            Log.Error(error.StackTrace ?? "");
            return false;
        }
    }
}
