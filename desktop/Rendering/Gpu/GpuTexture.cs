using Silk.NET.OpenGL;

namespace Zorvelkan.Desktop;

/// <summary>A texture on the graphics device, which holds its only copy unless the texture keeps its pixels, and gives it back as it is freed.</summary>
internal sealed class GpuTexture(GL gl, GpuCache cache) : DeviceCopy
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly uint _handle = gl.GenTexture();
    private readonly List<PixelArea> _changedAreas = [];

    // Weak, so that the copy of a texture that nobody uses any more can be freed.
    private WeakReference<Texture>? _original;

    // Only for a picture that is still being painted: remaking its smaller versions on the device means sending it all.
    private MipLevels? _levels;

    /// <summary>
    /// A texture that lives on the device alone stays there while anybody holds it: reading it back only to upload it
    /// again would make garbage of every picture that is out of sight for a while.
    /// </summary>
    public override bool IsSpare => _original is null || !_original.TryGetTarget(out var texture) || texture.HasPixels || texture.IsDiscarded;

    public void Bind() => gl.BindTexture(Target, _handle);

    public override void Upload(GpuResource original)
    {
        var texture = (Texture)original;
        _original ??= new WeakReference<Texture>(texture);
        Bind();
        if (texture.FindAreasChangedSince(Version, _changedAreas) && (!texture.HasMipmaps || _levels != null))
        {
            // A new letter on a large sheet is a few hundred pixels of its million.
            foreach (var area in _changedAreas)
                SendArea(texture, area);
            return;
        }

        ForgetLevels();
        // A software driver's own remake of the smaller versions took up to 100 ms a picture in the middle of a frame.
        // A picture sent once keeps ours only until it lets go of its pixels.
        if (texture.HasMipmaps && (!texture.KeepsPixels || MipLevels.Suit(texture.Width, texture.Height)))
            _levels = cache.MakeLevels(texture.Width, texture.Height, texture.Pixels);
        Send(0, texture.Width, texture.Height, texture.Pixels);
        if (_levels != null)
        {
            for (var level = 1; level < _levels.Count; level++)
            {
                var (width, height) = _levels.SizeOf(level);
                Send(level, width, height, _levels.Pixels(level));
            }
        }

        var wrap = (int)(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)(texture.HasMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear));
        if (!texture.HasMipmaps)
            return;

        // Leaning to the larger level keeps text and icons crisp.
        gl.TexParameter(Target, TextureParameterName.TextureLodBias, -0.5f);
        if (_levels == null)
            gl.GenerateMipmap(Target);
    }

    /// <summary>Once the texture has let go of its pixels it is painted no more; its smaller versions are left to the cache for the next sheet.</summary>
    public void ForgetLevels()
    {
        if (_levels != null)
            cache.KeepSpare(_levels);
        _levels = null;
    }

    public override void Dispose()
    {
        if (_original?.TryGetTarget(out var texture) == true && !texture.HasPixels && !texture.IsDiscarded)
        {
            var pixels = new byte[texture.Width * texture.Height * 4];
            Bind();
            gl.GetTexImage<byte>(Target, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            texture.TakeBackPixels(pixels);
        }

        ForgetLevels();
        gl.DeleteTexture(_handle);
    }

    private void Send(int level, int width, int height, byte[] pixels) =>
        gl.TexImage2D<byte>(Target, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

    private void SendArea(Texture texture, PixelArea area)
    {
        SendArea(0, area, texture.Width, texture.Pixels);
        if (_levels == null)
            return;

        for (var level = 1; level < _levels.Count; level++)
        {
            var (width, height) = _levels.SizeOf(level);
            area = area.Halved(width, height);
            _levels.Remake(level, area, texture.Pixels);
            SendArea(level, area, width, _levels.Pixels(level));
        }
    }

    private unsafe void SendArea(int level, PixelArea area, int rowLength, byte[] pixels)
    {
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, rowLength);
        fixed (byte* start = pixels)
        {
            gl.TexSubImage2D(Target, level, area.X, area.Y, (uint)area.Width, (uint)area.Height,
                PixelFormat.Rgba, PixelType.UnsignedByte, start + (area.Y * rowLength + area.X) * 4);
        }

        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }
}
