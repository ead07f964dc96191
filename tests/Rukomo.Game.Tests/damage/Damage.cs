/*
 * Overwrites or deletes one entry of a store, choosing the new value by the kind of damage and by
 * the type the entry has now. Apart from Removed and WrongType, the damage keeps the type, so it
 * gets past a check of types and reaches the code that uses the value.
 */
using System.Globalization;

namespace Rukomo.Game.Tests;

/// <summary>The ways in which one saved value can be spoilt.</summary>
public enum Damage { Removed, Negative, Zero, TooLarge, Huge, WrongType }

/// <summary>Does <see cref="Damage"/>.</summary>
static class Damaging
{
    public static void Spoil(this KeyValueStore store, string key, Damage damage)
    {
        var number = damage switch { Damage.Negative => -7, Damage.Zero => 0, Damage.TooLarge => 1000, _ => int.MaxValue };
        // The order matters: Removed and WrongType must be caught before the cases that look just
        // at the stored type.
        switch (damage, store.Get(key))
        {
            case (Damage.Removed, _):
                store.Delete(key);
                break;
            case (Damage.WrongType, string):
                store.Set(key, 1);
                break;
            case (Damage.WrongType, _):
                store.Set(key, "soup");
                break;
            case (_, int):
                store.Set(key, number);
                break;
            case (_, float):
                store.Set(key, damage == Damage.Huge ? float.MaxValue : number);
                break;
            // Text gets the number as digits, so Negative gives "-7" and Huge gives
            // 9223372036854775807, which overflows an int.
            default:
                store.Set(key, (damage == Damage.Huge ? long.MaxValue : number).ToString(CultureInfo.InvariantCulture));
                break;
        }
    }
}
