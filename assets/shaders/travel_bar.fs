#version 330
// The travel bar's strips: the picture slides sideways by "_Progress", one whole width per "_Span".
in vec2 fragTexCoord;
in vec4 fragColor;
uniform sampler2D texture0;
uniform vec4 colDiffuse;
uniform float _Progress;
uniform float _Span;
out vec4 finalColor;

void main()
{
    vec2 uv = vec2(fract(fragTexCoord.x - _Progress / _Span), fragTexCoord.y);
    finalColor = texture(texture0, uv) * fragColor * colDiffuse;
}
