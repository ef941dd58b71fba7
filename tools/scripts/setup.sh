# Shared by ./play, ./test and ./tool, which set `root` to the checkout first.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Newer releases renamed the sound library, and several packages there answer to its old name.
alsa=libasound2t64
grep -qsE 'bullseye|bookworm|jammy' /etc/os-release && alsa=libasound2

text_packages="libfontconfig1 fonts-mplus fonts-wqy-microhei fonts-dejavu-core"
window_packages="libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6 libgl1 xdg-utils $alsa"
virtual_screen_packages="xvfb xdotool"

if ! command -v dotnet >/dev/null; then
  echo "Quorrel needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2
  exit 1
fi

# Installs those of the named Debian packages that are missing. Other systems bring their own fonts and libraries.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local installed package missing=() as_root=()
  installed=$'\n'$(dpkg-query -W -f '${db:Status-Status} ${Package} \n')
  for package in "$@"; do
    [[ $installed == *$'\n'"installed $package "* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID != 0)); then
    if ! sudo -n true 2>/dev/null; then
      echo "Some system packages are missing. Run this once, then try again:" >&2
      echo "  sudo apt-get update && sudo apt-get install -y ${missing[*]}" >&2
      exit 1
    fi
    as_root=(sudo)
  fi
  echo "Installing system packages: ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds the whole solution, content included. It is incremental, and says nothing unless it fails.
build() {
  local output
  [[ -d $root/artifacts/content ]] || echo "Building Quorrel; the first time takes a minute or two." >&2
  if ! output=$(dotnet build "$root/Quorrel.slnx" -v q -clp:NoSummary 2>&1); then
    sort -u <<<"$output" >&2
    exit 1
  fi
}

# The path of a project's newest built assembly: built PROJECT ASSEMBLY
built() {
  ls -t "$root/artifacts/bin/$1"/debug*/"$2.dll" | head -n 1
}

# What goes into a build, as one word: the SDK's version, the project files, and the contents of every file of the sources,
# the content and the tools. A file changed, added or removed changes it. Empty where it cannot be worked out.
build_inputs() {
  command -v sha1sum >/dev/null || return 0
  (
    cd "$root" || exit 1
    export LC_ALL=C
    dotnet --version
    find src assets tools -type f -print0 | sort -z | xargs -0 sha1sum
    find . -maxdepth 1 -type f \( -name '*.props' -o -name '*.targets' -o -name '*.rsp' -o -name '*.slnx' \
      -o -name .editorconfig -o -name global.json -o -iname nuget.config \) -print0 | sort -z | xargs -0 -r sha1sum
  ) | sha1sum | cut -d ' ' -f 1
}

# What the content build has left, as one word. The machine code reads the content where every build leaves it, so content
# that was baked since from other sources (another branch, say), or removed, calls for a build as a change would.
baked_content() {
  (
    cd "$root/artifacts" || exit 1
    find content stamps -type f -printf '%p %s %T@\n' | LC_ALL=C sort
  ) | sha1sum | cut -d ' ' -f 1
}

# Builds one executable project to machine code, with .NET itself, and sets `ahead` to the command that runs it:
# compiled_ahead FOLDER PROJECT ASSEMBLY
# Code that is compiled at its first call makes the first popup or blast stutter, but will do where the compiler is not to be had.
# Even with nothing to do, publishing takes seconds, so it is skipped while the inputs are those of the last one that worked.
compiled_ahead() {
  local folder=$root/artifacts/composite/$2 inputs content
  local stamp=$folder.inputs
  inputs=$(build_inputs) || inputs=
  if [[ $inputs && -x $folder/$3 && $(cat "$stamp" 2>/dev/null) == "$1 $inputs $(baked_content 2>/dev/null)" ]]; then
    ahead=("$folder/$3")
    return
  fi
  rm -f "$stamp"
  [[ -d $folder ]] || echo "Compiling Quorrel; the first time takes a few minutes." >&2
  if dotnet publish "$root/$1" -c Debug -o "$folder" -v q -p:CompiledAhead=true >/dev/null 2>&1; then
    if [[ $inputs ]] && content=$(baked_content); then
      echo "$1 $inputs $content" >"$stamp"
    fi
    ahead=("$folder/$3")
  else
    build
    ahead=(dotnet "$(built "$2" "$3")")
  fi
}
