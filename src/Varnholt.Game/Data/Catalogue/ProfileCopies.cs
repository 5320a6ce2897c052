/*
 * Copies a profile by walking its SavedFields members: CopyRecord creates a new object and passes
 * each value through CopyValue, which recurses into lists and records.
 */
using System.Collections;

namespace Varnholt.Game.Data.Catalogue;

/// <summary>Private copies of profiles: records and lists in depth, art and other assets shared, unsaved fields fresh.</summary>
public static class ProfileCopies
{
    public static T Copy<T>(this T profile) where T : EntityProfileBase => (T)CopyRecord(profile);

    static object CopyRecord(object source)
    {
        var copy = SavedFields.Create(source.GetType());
        foreach (var (_, member) in SavedFields.Of(source.GetType()))
            member.SetValue(copy, CopyValue(member.GetValue(source)));
        return copy;
    }

    /// <summary>
    /// The Asset case keeps nested profiles shared. Copy calls CopyRecord directly because the
    /// profile itself is an Asset and would come back uncopied.
    /// </summary>
    static object? CopyValue(object? value) => value switch
    {
        null or string or System.ValueType or Asset or Node => value,
        IList list => CopyList(list),
        _ => CopyRecord(value),
    };

    static IList CopyList(IList source)
    {
        var copy = (IList)SavedFields.Create(source.GetType());
        foreach (var entry in source)
            copy.Add(CopyValue(entry));
        return copy;
    }
}
