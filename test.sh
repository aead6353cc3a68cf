#!/usr/bin/env bash
# Builds everything (warnings, style and formatting are errors) and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The window tests need a virtual screen, a way to click it, and software OpenGL.
install_window_tools() {
  local missing=()
  for package in xvfb xauth xdotool libgl1 libgl1-mesa-dri libglx-mesa0; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing what the window tests need: ${missing[*]}"
  local as_root=()
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
}

if command -v apt-get >/dev/null; then
  install_window_tools
elif ! command -v Xvfb >/dev/null || ! command -v xdotool >/dev/null; then
  echo "The window tests need Xvfb, xdotool and OpenGL. There is no apt-get here, so please install them yourself." >&2
  exit 1
fi

dotnet format whitespace --folder --exclude artifacts --verify-no-changes

# No line of C# runs past the 130 columns of .editorconfig. It counts letters, not bytes, so a × or a − is one.
if ! printf '\xc3\x97\n' | LC_ALL=C.UTF-8 grep -qx '.'; then
  echo "The line length check needs the C.UTF-8 locale, which this machine lacks." >&2
  exit 1
fi
# It reads the working tree: files not yet added count, and files deleted but not yet committed do not.
csharp_files() {
  git ls-files -z --cached --others --exclude-standard '*.cs' | while IFS= read -r -d '' file; do
    if [ -f "$file" ]; then printf '%s\0' "$file"; fi
  done
}
long_lines=$(csharp_files | LC_ALL=C.UTF-8 xargs -0 -r sh -c 'grep -nE "^.{131,}" -- "$@"; [ $? -le 1 ]' sh)
if [ -n "$long_lines" ]; then
  echo "These lines are longer than the 130 columns of .editorconfig; please wrap them:" >&2
  cut -d: -f1,2 <<<"$long_lines" >&2
  exit 1
fi
dotnet build -c Release
dotnet test -c Release --no-build "$@"
