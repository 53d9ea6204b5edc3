using Silk.NET.OpenGL;

namespace Zephrin.Desktop.Rendering;

/// <summary>The sequences of OpenGL calls that every part of the renderer needs.</summary>
internal static unsafe class GlExtensions
{
    /// <summary>Describes the bound buffer's records, which are packed in the order given, from one shader location on.</summary>
    public static void Describe<T>(this GL gl, uint location, bool perInstance, params ReadOnlySpan<Field> fields)
        where T : unmanaged
    {
        var offset = 0;
        foreach (var field in fields)
        {
            var packed = field == Field.Bytes;
            var type = packed ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, packed ? 4 : (int)field, type, packed, (uint)sizeof(T), (void*)offset);
            gl.VertexAttribDivisor(location++, perInstance ? 1u : 0u);
            offset += 4 * (int)field;
        }
    }

    public static void Fill<T>(this GL gl, BufferTargetARB target, uint buffer, ReadOnlySpan<T> data, BufferUsageARB usage)
        where T : unmanaged
    {
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, data, usage);
    }

    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>Makes and binds a smoothly filtered texture that has no pixels yet.</summary>
    public static uint NewTexture(this GL gl, bool mipmapped = false)
    {
        var texture = gl.GenTexture();
        var shrinking = (int)(mipmapped ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        gl.BindTexture(GLEnum.Texture2D, texture);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, shrinking);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>Makes room for the bound texture's pixels, or for those of one of its smaller copies.</summary>
    public static void SetSize(this GL gl, int width, int height, int level = 0) => gl.TexImage2D(
        GLEnum.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
}

/// <summary>A field of a vertex or an instance, numbered by its size in four-byte words.</summary>
internal enum Field
{
    Bytes = 1,
    Vector2,
    Vector3,
    Vector4,
}
