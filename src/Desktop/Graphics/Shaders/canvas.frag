// The atlas and the tint both hold colour already multiplied by alpha.
uniform sampler2D image;

in vec2 vPlace;
in vec4 vTint;
out vec4 result;

void main()
{
    result = texture(image, vPlace) * vTint;
}
