/*
 * Holds shader inputs in a flat list that is searched from the front, so a lookup takes longer as
 * entries are added. The setters all end in Set, which overwrites a property's entry or appends
 * one, and the reads by property go through IndexOf. A write fills either the vector or the
 * texture and resets the other.
 */
using System.Runtime.InteropServices;

namespace Zorvelkan.Engine;

/// <summary>Named shader inputs: a material's own, or one renderer's overrides of them.</summary>
public class PropertyBlock
{
    /// <summary>
    /// At most one entry per property. Entries exposes this storage directly, so don't hold its
    /// span across a call that adds or clears.
    /// </summary>
    private readonly List<(ShaderProperty Property, Vector4 Value, Texture? Texture)> _entries = [];

    /// <summary>A float lies in the value's X.</summary>
    public ReadOnlySpan<(ShaderProperty Property, Vector4 Value, Texture? Texture)> Entries => CollectionsMarshal.AsSpan(_entries);

    public Color Color
    {
        // Unset reads as white, where GetColor alone would convert a zero vector.
        get => Has(ShaderProperty.Color) ? GetColor(ShaderProperty.Color) : Color.White;
        set => SetColor(ShaderProperty.Color, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(ShaderProperty.MainTexture);
        set => SetTexture(ShaderProperty.MainTexture, value);
    }

    public bool Has(ShaderProperty property) => IndexOf(property) >= 0;

    public float GetFloat(ShaderProperty property) => GetVector(property).X;

    public Color GetColor(ShaderProperty property) => Color.FromVector(GetVector(property));

    /// <summary>
    /// An absent property gives zero, just like one set to zero; Has tells them apart.
    /// </summary>
    public Vector4 GetVector(ShaderProperty property) => IndexOf(property) is >= 0 and var i ? _entries[i].Value : default;

    public Texture? GetTexture(ShaderProperty property) => IndexOf(property) is >= 0 and var i ? _entries[i].Texture : null;

    public void SetFloat(ShaderProperty property, float value) => Set(property, new Vector4(value, 0, 0, 0), null);

    public void SetColor(ShaderProperty property, Color value) => Set(property, value.ToVector(), null);

    public void SetVector(ShaderProperty property, Vector4 value) => Set(property, value, null);

    /// <summary>
    /// Null still stores an entry, so Has becomes true.
    /// </summary>
    public void SetTexture(ShaderProperty property, Texture? value) => Set(property, default, value);

    public void Clear() => _entries.Clear();

    /// <summary>Replaces all entries with the other block's.</summary>
    public void CopyFrom(PropertyBlock other)
    {
        // Clearing first would otherwise empty the source as well.
        if (other == this)
            return;

        _entries.Clear();
        _entries.AddRange(other._entries);
    }

    private void Set(ShaderProperty property, Vector4 value, Texture? texture)
    {
        var index = IndexOf(property);
        if (index >= 0)
            _entries[index] = (property, value, texture);
        else
            _entries.Add((property, value, texture));
    }

    private int IndexOf(ShaderProperty property)
    {
        var entries = Entries;
        for (var i = 0; i < entries.Length; i++)
        {
            if (entries[i].Property == property)
                return i;
        }

        return -1;
    }
}
