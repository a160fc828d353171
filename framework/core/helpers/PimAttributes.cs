namespace Postcard.Framework;

/// <summary>Names the field that titles each element of a list in an editor. It has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PimArrayElementTitleAttribute(string ElementTitleVar) : Attribute
{
    public string Varname = ElementTitleVar;
}

/// <summary>Marks a field as read-only in an editor. It has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PimReadOnlyAttribute : Attribute;
