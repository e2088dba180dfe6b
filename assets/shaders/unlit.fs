#version 330
#include "inputs.glsl"

uniform sampler2D _MainTex;
uniform vec4 _MainTex_ST;
uniform vec4 _Distort_ST;
uniform vec4 _Color;
uniform float _Progress;

void main()
{
    if (fragTexCoord.x > _Progress) discard;
    vec2 uv = fragTexCoord * _MainTex_ST.xy + _MainTex_ST.zw + _Distort_ST.zw;
    vec4 color = texture(_MainTex, uv) * _Color * fragColor * tint;
    if (color.a < 0.01) discard;
    finalColor = color;
}
