#version 330
#include "inputs.glsl"
#include "lighting.glsl"

uniform sampler2D _MainTex;
uniform vec4 _MainTex_ST;
uniform vec4 _Color;
uniform vec4 _Colorizer;
uniform vec4 _ReflectColor;

void main()
{
    vec4 albedo = texture(_MainTex, fragTexCoord * _MainTex_ST.xy + _MainTex_ST.zw) * _Color * _Colorizer * fragColor * tint;
    if (albedo.a < 0.01) discard;
    vec3 n = normalize(fragNormal);
    float rim = rimOf(n);
    finalColor = vec4(shade(albedo.rgb, n) + vec3(rim * 0.18) + _ReflectColor.rgb * (0.3 + rim), albedo.a);
}
